namespace Engine;

/// <summary>Hears of the mouse wheel over its object or a descendant.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive when the wheel is turned towards the user, to see what is further down.</param>
    void OnWheel(float notches);
}

namespace Solitaire.Brindle;

/// <summary>An object of which there is one, set up when it is first asked for.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

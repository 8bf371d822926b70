namespace Engine;

/// <summary>A value at a moment of a <see cref="Clip"/>, and the ease that leads to it. Written as <c>(0.3f, 1.2f)</c>.</summary>
public readonly record struct ClipKey<T>(float Seconds, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Seconds, T Value) key) => new(key.Seconds, key.Value);

    public static implicit operator ClipKey<T>((float Seconds, T Value, Ease Ease) key) => new(key.Seconds, key.Value, key.Ease);
}

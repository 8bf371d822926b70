/*
 * Builds tweens that carry a value from where it stands to a target. Each public method supplies a
 * getter, a setter and a blend function, and Between wraps them in a CurveTween owned by the
 * object concerned. The getter runs when the tween reads its starting values, not when the method
 * is called, so changes made during a delay are taken into account. From then on only the setter
 * runs, once for each step shown.
 */
namespace Engine;

/// <summary>Tweens of one property from its present value to a target, which they reach exactly.</summary>
public static class PropertyTweens
{
    /// <summary>
    /// The start is the fixed number given here, since there is no property to read it from.
    /// </summary>
    public static Tween TweenValue(this GameObject owner, float from, float to, float seconds, Action<float> apply) =>
        Between(owner, () => from, apply, to, seconds, float.Lerp);

    public static Tween TweenPosition(this GameObject target, Vector2 to, float seconds) =>
        Between(target, () => target.Position, value => target.Position = value, to, seconds, Vector2.Lerp);

    public static Tween TweenLocalPosition(this GameObject target, Vector2 to, float seconds) =>
        Between(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Writes both coordinates at each step, so it overrides a TweenAnchoredX or TweenAnchoredY
    /// running on the same object.
    /// </summary>
    public static Tween TweenAnchoredPosition(this GameObject target, Vector2 to, float seconds) =>
        Between(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// The other coordinate is read afresh at each step, so an X and a Y tween can run together
    /// with different times and eases.
    /// </summary>
    public static Tween TweenAnchoredX(this GameObject target, float to, float seconds) => Between(
        target, () => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x },
        to, seconds, float.Lerp);

    public static Tween TweenAnchoredY(this GameObject target, float to, float seconds) => Between(
        target, () => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y },
        to, seconds, float.Lerp);

    public static Tween TweenScale(this GameObject target, Vector2 to, float seconds) =>
        Between(target, () => target.Scale, value => target.Scale = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this GameObject target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenSize(this GameObject target, Vector2 to, float seconds) =>
        Between(target, () => target.Size, value => target.Size = value, to, seconds, Vector2.Lerp);

    /// <summary>Turns through the plain difference in degrees, so 720 from 0 is two full turns.</summary>
    public static Tween TweenRotation(this GameObject target, float degrees, float seconds) =>
        Between(target, () => target.Rotation, value => target.Rotation = value, degrees, seconds, float.Lerp);

    /// <summary>
    /// Takes the plain difference too: from 350 to 10 it turns back through 340 degrees, not on
    /// through 20.
    /// </summary>
    public static Tween TweenRotationY(this GameObject target, float degrees, float seconds) =>
        Between(target, () => target.RotationY, value => target.RotationY = value, degrees, seconds, float.Lerp);

    /// <summary>Fades the object with everything under it.</summary>
    public static Tween TweenAlpha(this GameObject target, float to, float seconds) =>
        Between(target, () => target.Alpha, value => target.Alpha = value, to, seconds, float.Lerp);

    /// <summary>
    /// The graphic's object is the owner, as a tween belongs to a GameObject and not to a
    /// component.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Between(graphic.GameObject, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>Fades this graphic alone, by the alpha of its colour.</summary>
    public static Tween TweenColorAlpha(this Graphic graphic, float to, float seconds) =>
        Between(graphic.GameObject, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds, float.Lerp);

    private static CurveTween Between<T>(
        GameObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
        {
            var from = get();
            // The target is set outright at 1, because blending could miss it by a rounding error.
            // Progress may leave the range 0 to 1 on the way: OutBack gives about 1.09 at half
            // time, so a scale going from 1 to 2 passes through 2.09.
            return progress => set(progress == 1 ? to : blend(from, to, progress));
        });
}

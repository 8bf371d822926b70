namespace Solitaire;

/// <summary>Travel between two limits along one axis.</summary>
internal static class Bounce
{
    /// <summary>Puts a coordinate that has reached a limit onto it, and returns the velocity that leads away.</summary>
    public static float Turn(ref float coordinate, float velocity, float min, float max)
    {
        if (velocity == 0 || (coordinate > min && coordinate < max))
            return velocity;

        bool atMax = coordinate >= max;
        coordinate = atMax ? max : min;
        return atMax ? -MathF.Abs(velocity) : MathF.Abs(velocity);
    }
}

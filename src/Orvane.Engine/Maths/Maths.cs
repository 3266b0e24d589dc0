namespace Orvane.Engine;

/// <summary>The small numeric helpers that animation code keeps reaching for.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; <paramref name="amount"/> is held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    /// <summary>How far a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The share of a gap to close in one frame, so that the gap decays alike at any frame rate.</summary>
    public static float Damp(float rate, float deltaTime) => 1 - MathF.Exp(-rate * deltaTime);

    /// <summary>The unit vector at an angle, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * RadiansPerDegree), MathF.Sin(degrees * RadiansPerDegree));

    /// <summary>The rotation by the given degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}

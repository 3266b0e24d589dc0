namespace Orvane.Game;

/// <summary>Lets its renderer die down whenever something has lit it.</summary>
public sealed class Afterglow : Component
{
    private const float Seconds = 0.3f;

    protected override void Update()
    {
        var light = Node.Require<Renderer>();
        light.Alpha = MathF.Max(light.Alpha - Time.Delta / Seconds, 0);
    }
}

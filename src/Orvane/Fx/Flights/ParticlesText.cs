namespace Orvane.Fx;

/// <summary>A text that rises from a point, and fades in the second half of its life.</summary>
public sealed class ParticlesText : Component
{
    /// <summary>In the text's own units a second.</summary>
    private const float RiseSpeed = 80;

    private const float LifePerSecond = 0.5f;

    public required Label text;

    private Color color;
    private float life;

    public void Show(string value, Vector3 position, Color textColor)
    {
        (text.Text, text.Color, color, life) = (value, textColor, textColor, 0);
        Node.Position = position;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        life += Time.RealDelta * LifePerSecond;
        Node.Position = Node.ToWorld(Vector3.UnitY * RiseSpeed * Time.RealDelta);
        text.Alpha = color.A * Maths.InverseLerp(1, 0.5f, life);
        Node.SetActive(life < 1);
    }
}

namespace Orvane.UI;

/// <summary>Fires from a list's cell while it is active. The confetti falls in front of the list, and is left to land.</summary>
public sealed class ConfettiCannon : Component
{
    /// <summary>Particle systems that play as they appear.</summary>
    public required Template shower;

    private Node? fired;

    protected override void OnEnable() => fired ??= shower.Instantiate(Node.GetInParents<ScrollView>()?.Node.Parent);

    protected override void OnDisable() => fired?.GetAllInChildren<ParticleSystem>().ForEach(confetti => confetti.Stop());
}

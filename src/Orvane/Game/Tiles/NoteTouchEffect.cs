namespace Orvane.Game;

/// <summary>A press mark. Its node carries a sprite and an animator with the switch "show".</summary>
public sealed class NoteTouchEffect : Component
{
    public const string ShowSwitch = "show";

    private Renderer spriteRenderer => Node.Require<Renderer>();

    private Animator animator => Node.Require<Animator>();

    public void OnTouchDown(Vector3 position)
    {
        Node.Position = position with { Z = 0 };
        animator.SetBool(ShowSwitch, true);
    }

    public void OnTouchUp() => animator.SetBool(ShowSwitch, false);

    /// <summary>Another mark beside this one.</summary>
    public NoteTouchEffect Instantiate() => Node.Copy(Node.Parent).Named(Node.Name).Require<NoteTouchEffect>();

    public void OnAnimationShowStart() => spriteRenderer.Enabled = true;

    public void OnAnimationHideComplete() => spriteRenderer.Enabled = false;
}

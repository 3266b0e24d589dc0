namespace Orvane.UI;

/// <summary>Chooses, from the screen's shape, whether its canvas keeps the designed width or the designed height.</summary>
public sealed class UICanvas : Component
{
    private const float WideRatio = 1.5f;
    private const float MatchWidth = 0;
    private const float MatchHeight = 1;

    public bool IsPhone() => Screen.Width / Screen.Height > WideRatio;

    public void SetMatch(float value) => Node.Require<Canvas>().Match = value;

    protected override void Start() => SetMatch(IsPhone() ? MatchWidth : MatchHeight);
}

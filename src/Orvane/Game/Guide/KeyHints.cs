namespace Orvane.Game;

/// <summary>The keys of the columns, which stay through the start and fade before the first tile arrives.</summary>
public sealed class KeyHints : Component
{
    private const float StaySeconds = 1;
    private const float FadeSeconds = 0.6f;

    protected override void OnEnable() => GlobalFunc.AddListener(GameMessageType.GAME_START, FadeOut);

    protected override void OnDisable() => GlobalFunc.RemoveListener(GameMessageType.GAME_START, FadeOut);

    private void FadeOut(Message message) => Node.Require<CanvasGroup>().FadeTo(0, FadeSeconds).Delayed(StaySeconds);
}

namespace Orvane.Game;

/// <summary>
/// The tile that offers to go on for an advert, and ends the run when its ring is full. Its node carries its collider.
/// </summary>
public sealed class NoteRevive : Component
{
    /// <summary>The float of the ring's material that holds the filled angle, in degrees.</summary>
    public const string ArcParameter = "_Arc1";

    private const float FullCircle = 360;

    public required Image radialRenderer;
    public bool pauseCounter;

    /// <summary>The length of the offer in seconds.</summary>
    public float timeCounter = 5;

    private Routine? countdown;

    private Material? radialMaterial => radialRenderer.Material;

    public void CountDown()
    {
        pauseCounter = false;
        Node.SetActive(true);
        countdown?.Stop();
        countdown = StartRoutine(RunOut());
    }

    /// <summary>Hides the tile, which ends its countdown.</summary>
    public void StopCount() => Node.SetActive(false);

    public void PauseCount(bool pause) => pauseCounter = pause;

    private IEnumerator<Wait> RunOut()
    {
        int nextTick = 1;
        for (float timer = 0; timer <= timeCounter;)
        {
            if (!pauseCounter)
                timer += Time.Delta;
            if (timer > nextTick)
            {
                SoundManager.Instance?.Play(SoundManager.Sound.counter);
                nextTick++;
            }

            radialMaterial?.SetFloat(ArcParameter, timer / timeCounter * FullCircle);
            yield return Wait.Frame;
        }

        AddsManager.Instance?.HideBanner();
        GamePlay.Instance?.ProcessGameOver(GameOverReason.Settlement);
    }
}

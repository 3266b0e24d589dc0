namespace Orvane.Game;

/// <summary>Shows a row of star effects one after another. The down arrow plays them again.</summary>
public sealed class starFxController : Component
{
    private const int StarsInRow = 3;

    public Node[] starFX = [];

    /// <summary>How many of the stars are shown.</summary>
    public int ea;

    /// <summary>Seconds from one star to the next.</summary>
    public float delay;

    private int currentEa;
    private float currentDelay;

    /// <summary>The one that was created last.</summary>
    public static starFxController? Latest => App.Shared<Slot>().Controller.OrNull();

    public bool isEnd { get; private set; }

    public void Reset()
    {
        foreach (var star in starFX.Take(StarsInRow))
            star.SetActive(false);
        (currentEa, currentDelay, isEnd) = (0, delay, false);
    }

    protected override void OnCreate() => App.Shared<Slot>().Controller = this;

    protected override void Start() => Reset();

    protected override void Update()
    {
        if (!isEnd)
            CountDown();
        if (Input.WasPressed(Key.Down))
            Reset();
    }

    private void CountDown()
    {
        currentDelay -= Time.Delta;
        if (currentDelay > 0)
            return;

        currentDelay = delay;
        isEnd = currentEa >= Math.Min(ea, starFX.Length);
        if (!isEnd)
            starFX[currentEa++].SetActive(true);
    }

    private sealed class Slot
    {
        public starFxController? Controller;
    }
}

using Orvane.Desktop;

namespace Orvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Every event and user property that reached an analytics service, across restarts. A test may clear it.</summary>
    public List<JournalEntry> Analytics { get; } = [];

    /// <summary>The full-screen advert that is up, if any.</summary>
    public HouseAdScreen? Advert => Scenes.Find<HouseAdScreen>();

    public Node? Banner => Scenes.AllNodes.FirstOrDefault(node => node.Name == "HouseBanner")?.Child("Card");

    /// <summary>The recorded events of one name, oldest first.</summary>
    public List<JournalEntry> Events(string name) => Analytics.FindAll(entry => !entry.User && entry.Name == name);

    public List<JournalEntry> Events(Enum name) => Events(name.ToString());

    /// <summary>Waits for an advert, sits through it and takes the reward.</summary>
    public TestGame WatchAdvert()
    {
        RunUntil(() => Advert is { IsWatched: true }, limit: 10).Run(0.5);
        return DismissAdvert(Advert!.DoneButton);
    }

    /// <summary>Waits for a rewarded advert and closes it before its end.</summary>
    public TestGame AbandonAdvert()
    {
        RunUntil(() => Advert != null, limit: 10);
        Assert.False(Advert!.IsWatched, "The advert has nothing left to abandon.");
        return CloseAdvert();
    }

    /// <summary>Waits for an advert of any kind and closes it at once.</summary>
    public TestGame CloseAdvert()
    {
        RunUntil(() => Advert != null, limit: 10).Host.Step();
        return DismissAdvert(Advert!.CloseButton);
    }

    private TestGame DismissAdvert(Button button)
    {
        var advert = Advert!;
        Host.Tap(button.Node);
        Assert.False(advert.IsAlive(), "The advert did not close.");

        // The service reports in the next frame, and the native library's reward follows in the one after.
        Host.Step();
        Host.Step();
        return this;
    }

    private void InstallServices(App app) => LocalServices.Install(app).Recorded += Analytics.Add;
}

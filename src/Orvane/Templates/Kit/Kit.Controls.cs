namespace Orvane.Templates;

public static partial class Kit
{
    private const float KnobTravel = 32;
    private const float TabInset = 16;

    /// <summary>An on/off <see cref="Toggle"/>, whose looks are its children "On" and "Off".</summary>
    public static Node Switch(string name, bool isOn = true) =>
        Group(name, SwitchLook("On", isOn: true).Out(out var on), SwitchLook("Off", isOn: false).Out(out var off))
            .Size(144, Metrics.TapTarget)
            .With(new Toggle { OnLook = on, OffLook = off, IsOn = isOn });

    /// <summary>A switch as it looks in one state, for a control that shows the two states itself.</summary>
    public static Node SwitchLook(string name, bool isOn)
    {
        var track = isOn ? LitPill(name) : Track(name);
        var knob = Panel("Knob", isOn ? Palette.Text : Palette.QuietText, Shape.Round).Size(60);
        return track.Size(144, 80).Add(knob.At(isOn ? KnobTravel : -KnobTravel, 0));
    }

    /// <summary>One <see cref="Toggle"/> of a group, whose looks are its children "On" and "Off".</summary>
    public static Node Tab(string name, string key, ToggleGroup? group = null)
    {
        var on = TabLook(LitPill("On"), Text("Text", key).Shadowed(CaptionShadow));
        var off = TabLook(Panel("Off", Palette.Card, Shape.Round).Rimmed(0.1f), Text("Text", key).Quiet());
        return Group(name, on, off).Size(312, Metrics.TapTarget).With(new Toggle { OnLook = on, OffLook = off, Group = group });
    }

    /// <summary>A <see cref="Slider"/> that fills its child "Value" from the left.</summary>
    public static Node ProgressBar(string name, float width = Metrics.ButtonWidth, float height = 24) =>
        Track(name).Size(width, height).Add(LitPill("Value").Stretch().Out(out var value)).With(new Slider { Fill = value });

    private static Node Track(string name) => Panel(name, Palette.Well, Shape.Round).Rimmed(0.14f);

    private static Node LitPill(string name) => Disc(name).Faced(Palette.Action, Vector2.UnitX, glow: null, rim: 0.4f);

    private static Node TabLook(Node pill, Node text) =>
        pill.Stretch(top: TabInset, bottom: TabInset).Add(text.Bold().Stretch(left: Metrics.Gap, right: Metrics.Gap));
}

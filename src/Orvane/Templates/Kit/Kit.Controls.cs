namespace Orvane.Templates;

public static partial class Kit
{
    /// <summary>An on/off <see cref="Toggle"/>, whose looks are its children "On" and "Off".</summary>
    public static Node Switch(string name, bool isOn = true) =>
        Group(name, SwitchLook("On", isOn: true).Out(out var on), SwitchLook("Off", isOn: false).Out(out var off))
            .Size(144, Metrics.TapTarget)
            .With(new Toggle { OnLook = on, OffLook = off, IsOn = isOn });

    /// <summary>A switch as it looks in one state, for a control that shows the two states itself.</summary>
    public static Node SwitchLook(string name, bool isOn)
    {
        var track = isOn ? Disc(name).Faced(Palette.Action, Vector2.UnitX, null, rim: 0.4f) : Panel(name, Palette.Well, Shape.Round).Rimmed(0.14f);
        var knob = Panel("Knob", isOn ? Palette.Text : Palette.QuietText, Shape.Round).Size(60).At(isOn ? 32 : -32, 0);
        return track.Size(144, 80).Add(knob);
    }

    /// <summary>One <see cref="Toggle"/> of a group, whose looks are its children "On" and "Off".</summary>
    public static Node Tab(string name, string key, ToggleGroup? group = null) =>
        Group(
                name,
                TabLook(Disc("On").Faced(Palette.Action, Vector2.UnitX, null, rim: 0.4f), Text("Text", key).Shadowed(0.28f)).Out(out var on),
                TabLook(Panel("Off", Palette.Card, Shape.Round).Rimmed(0.1f), Text("Text", key).Quiet()).Out(out var off))
            .Size(312, Metrics.TapTarget)
            .With(new Toggle { OnLook = on, OffLook = off, Group = group });

    /// <summary>A <see cref="Slider"/> that fills its child "Value" from the left.</summary>
    public static Node ProgressBar(string name, float width = Metrics.ButtonWidth, float height = 24) =>
        Panel(name, Palette.Well, Shape.Round)
            .Rimmed(0.12f)
            .Size(width, height)
            .Add(Panel("Value", Palette.Action, Shape.Round).Set<Shape>(fill => fill.GradientDirection = Vector2.UnitX).Stretch().Out(out var value))
            .With(new Slider { Fill = value });

    private static Node TabLook(Node pill, Node text) => pill.Stretch(top: 16, bottom: 16).Add(text.Bold().Stretch(Metrics.Gap, 0, Metrics.Gap, 0));
}

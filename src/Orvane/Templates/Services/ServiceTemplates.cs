namespace Orvane.Templates;

/// <summary>The advert and analytics managers, and the two windows that come before an advert.</summary>
public static class ServiceTemplates
{
    /// <summary>Stands in the first scene, and outlives it.</summary>
    public static Node SdkHost()
    {
        var mediation = new MediationNetwork();
        return Group(
                "SdkManager",
                new Node("EventAnalytics").With(new AnalyDataHelper()),
                new Node("ProductAnalytics").With(new AppAnalyticsSdk(), new AppAnalyticsHelper()),
                new Node("Social").With(new SocialSdk()),
                new Node("Revenue").With(new RevenueHelper()),
                new Node("Adverts").With(mediation, new AddsManager { mainAdn = mediation }))
            .With(new SdkManager());
    }

    [Template]
    public static Node AdWaitingWnd() =>
        Popup(Icon("Cat", "mascot", 288), Text("Text", "ad_loading").Bold(), Spinner("Spinner", 72).Quiet());

    [Template]
    public static Node AdBreakWnd() =>
        Popup(
                Title("ad_break"),
                Icon("Cat", "mascot_asleep").Size(408, 288),
                Paragraph("Text", "ad_break_note"),
                ProgressBar("Countdown").Out(out Slider countdown))
            .With(new Animator(new AnimationState("Break", Services.AdBreakWnd.Length, progress => countdown.Value = progress)));
}

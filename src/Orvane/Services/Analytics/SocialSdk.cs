/*
 * Reports an app start when the component is created, at once if the social service is
 * initialised, or else from its callback, where ReportStart checks again that initialisation
 * succeeded.
 */
namespace Orvane.Services;

/// <summary>Tells the social service of each start of the app.</summary>
public sealed class SocialSdk : Component
{
    protected override void OnCreate()
    {
        if (Sdk.Social.IsInitialized)
            ReportStart();
        else
            Sdk.Social.Initialize(ReportStart);
    }

    private static void ReportStart()
    {
        if (!Sdk.Social.IsInitialized)
        {
            Log.Warning("The social service failed to initialise.");
            return;
        }

        Sdk.Social.ActivateApp();
        Sdk.Social.LogAppEvent("APP_GAME_START");
    }
}

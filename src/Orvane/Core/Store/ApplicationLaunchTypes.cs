namespace Orvane.Core;

/// <summary>How this run of the app stands to the last. The number is sent to analytics.</summary>
public enum ApplicationLaunchTypes
{
    NotDetermined = 0,
    FirstLaunch = 1,
    FirstLaunchAfterUpdate = 2,
    NormalLaunch = 3,
}

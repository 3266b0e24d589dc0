namespace Orvane.Tests.Support;

/// <summary>How long the endurance tests go on. <c>./test</c> runs a short stretch; <c>ORVANE_SOAK=1 ./test --filter Endurance</c> the whole.</summary>
public static class Soak
{
    private static bool IsOn => Environment.GetEnvironmentVariable("ORVANE_SOAK") == "1";

    public static int Seeds => IsOn ? 40 : 3;

    public static TimeSpan PlayPerSeed => TimeSpan.FromMinutes(IsOn ? 30 : 5);

    public static int Kills => IsOn ? 100 : 3;
}

using Orvane.Desktop;

namespace Orvane.Tests.Desktop;

/// <summary>What X hands SDL for a press: a P(ress), R(elease), touch B(egin), touch E(nd) or M(otion) from a device
/// at a server time, as 4@10 for the mouse (device 4) at 10 ms, or 2@10 for the pointer that it drives (device 2).</summary>
public sealed class XInputTwinsTests
{
    private const int Opcode = 131;
    private const int Pointer = 2;

    [Theory]
    [InlineData("P4@10 R4@10 P2@10 R2@10", "++--")] // a quick click that a window manager grabbed and let through
    [InlineData("P4@10 P2@10 R4@70 R2@70", "+-+-")] // a click held long enough for the two halves to interleave
    [InlineData("P4@10 R4@10 P4@30 R4@30", "++++")] // a double click from a device that drives no pointer
    [InlineData("P4@10#1 P4@10#3 P2@10#1 P2@10#3", "++--")] // two buttons at once
    [InlineData("B4@10 E4@12 B2@10 E2@12", "++--")] // a tap on a touch screen
    [InlineData("M4@10 M2@10", "++")] // a move is no press
    public void Only_the_first_report_of_a_press_reaches_SDL(string reports, string passed)
    {
        var twins = new XInputTwins(Opcode);
        Assert.Equal(passed, string.Concat(reports.Split(' ').Select(report => twins.Passes(Parse(report)) ? '+' : '-')));
    }

    [Fact]
    public void Another_extension_with_the_same_kinds_of_event_is_left_alone()
    {
        var twins = new XInputTwins(Opcode);
        var press = Parse("P4@10");
        Assert.True(twins.Passes(press));
        Assert.True(twins.Passes(press with { deviceid = Pointer, extension = Opcode + 1 }));
    }

    private static XIDeviceEvent Parse(string report)
    {
        var (kind, rest) = (report[0], report[1..].Split('@', '#'));
        return new XIDeviceEvent
        {
            extension = Opcode,
            evtype = kind switch { 'P' => 4, 'R' => 5, 'M' => 6, 'B' => 18, _ => 20 },
            deviceid = int.Parse(rest[0]),
            sourceid = 4,
            time = nuint.Parse(rest[1]),
            detail = rest.Length > 2 ? int.Parse(rest[2]) : 1,
        };
    }
}

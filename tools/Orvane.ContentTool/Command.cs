namespace Orvane.ContentTool;

/// <summary>One verb of the tool. It accepts the options that its <paramref name="Usage"/> names, and no others.</summary>
internal sealed record Command(string Name, string Usage, Action<Arguments, TextWriter> Run, string Summary);

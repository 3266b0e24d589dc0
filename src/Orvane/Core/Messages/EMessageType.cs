namespace Orvane.Core;

/// <summary>The bus messages that are not a <see cref="GameMessageType"/>.</summary>
public static class EMessageType
{
    /// <summary>Makes the currency bar read the wallet again.</summary>
    public const string UpdateResource = "UpdateResource";

    /// <summary>Sent by a currency field when the value it shows changes.</summary>
    public const string ResourceChanged = "ResourceChanged";

    /// <summary>The filter under which <see cref="UpdateResource"/> travels.</summary>
    public const string UIFilter = "UI";
}

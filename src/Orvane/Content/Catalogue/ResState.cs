namespace Orvane.Content;

/// <summary>Where a file's current copy is. The numbers are stored in the catalogue's cache copies.</summary>
public enum ResState
{
    ResState_Error = 0,

    /// <summary>In the content shipped with the game.</summary>
    ResState_UseLocal = 1,

    /// <summary>In the cache folder.</summary>
    ResState_UseDownloaded = 2,

    /// <summary>Only on the server: it is downloaded when first asked for.</summary>
    ResState_UseRemote = 3,

    /// <summary>Added to the saved state of a file of which the server has another version.</summary>
    ResState_NeedUpdate = 16,

    ResState_InUpdate = 32,
}

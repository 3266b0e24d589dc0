/*
 * Holds one level's colours as plain mutable fields with starting values, so a GameColorManager
 * has a usable set before a level supplies its own.
 */
namespace Orvane.Fx;

/// <summary>The colours of a level.</summary>
public sealed class LevelColorInfo
{
    /// <summary>The colour of whatever is picked out, until it is given another.</summary>
    public static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    public Color defaultColor = Color.White;
    public Color enabledColor = Color.White;
    public Color disabledColor = Color.White;
    public Color levelSceneElementMainColor = Color.White;
    /// <summary>
    /// The initialiser runs per instance, so changing an entry here does not touch another level's
    /// array.
    /// </summary>
    public Color[] bgColors = [Color.White, Color.White, Color.White, Color.White, Color.White];
    public Color gradientBg0 = Color.White;
    public Color gradientBg1 = Color.Black;
    public Color guiColor = Color.White;
    public Color guiColorPathMarkerBg = Color.White;
    public Color guiColorPathMarkerText = Color.Black;
    public Color guiHiscoreColor = Yellow;
    /// <summary>
    /// This field and the four below have no initialiser and start as default(Color), not white.
    /// </summary>
    public Color guiLevelListDarkColor;
    public Color gradientLevelList0;
    public Color gradientLevelList1;
    public Color ambientColor;
    public Color fogColor;
}

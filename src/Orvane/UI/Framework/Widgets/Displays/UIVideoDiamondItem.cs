namespace Orvane.UI;

/// <summary>A list cell that only shows its template.</summary>
public sealed class UIVideoDiamondItem : UIItemView;

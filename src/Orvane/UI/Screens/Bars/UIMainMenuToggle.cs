/*
 * Swaps a tab between its enabled and disabled nodes. isOn records the last SetEnable call, not
 * the Toggle's own state, so the owner must forward each change.
 */
namespace Orvane.UI;

/// <summary>One tab of the main-menu bar.</summary>
public sealed class UIMainMenuToggle : Component
{
    public required Node m_enableGo;
    public required Node m_disableGo;
    public required Node m_redPointGo;

    public Toggle toggle => Node.Require<Toggle>();

    public bool isOn { get; private set; }

    public void SetEnable(bool enable)
    {
        isOn = enable;
        m_enableGo.SetActive(enable);
        m_disableGo.SetActive(!enable);
    }

    public void SetRedPoint(bool show) => m_redPointGo.SetActive(show);
}

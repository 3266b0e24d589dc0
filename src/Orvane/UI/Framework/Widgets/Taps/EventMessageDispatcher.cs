namespace Orvane.UI;

/// <summary>Makes a button click and send a game message.</summary>
public sealed class EventMessageDispatcher : Component, IClickHandler
{
    public required GameMessageType messageType;
    public bool DEBUG;

    public void OnClick(PointerEvent e)
    {
        if (DEBUG)
            Log.Error("On Pointer Click " + Node.Name);
        SoundManager.Instance?.Play(SoundManager.Sound.click);
        GlobalFunc.SendMessage(messageType);
    }
}

namespace Orvane.UI;

/// <summary>The interface's camera and its canvas for each layer. The first one that is made outlives every scene.</summary>
public sealed partial class UIRoot : Component
{
    public Camera? mCamera;
    public required Canvas mMainCanvas;
    public required Canvas mSubWindowCanvas;
    public required Canvas mPopupCanvas;
    public required Canvas mMsgBoxCanvas;
    public required Canvas mCommonCanvas;
    public required Canvas mGuideCanvas;

    private readonly Dictionary<ECanvasLayer, Canvas> mAllUICanvas = [];

    /// <summary>There is one from the moment that the home scene is loaded; before that, ask <see cref="Exists"/>.</summary>
    public static UIRoot Instance =>
        App.Find<UIRoot>().OrNull() ?? throw new InvalidOperationException("The home scene is not loaded.");

    public static bool Exists => App.Find<UIRoot>().IsAlive();

    public Canvas MainCanvas => mMainCanvas;

    public IReadOnlyDictionary<ECanvasLayer, Canvas> AllUICanvas => mAllUICanvas;

    public Camera? MainUICamera
    {
        get
        {
            mCamera ??= Node.Find("UICamera")?.Get<Camera>();
            if (mCamera == null)
                Log.Error("UIRoot.MainUICamera is null.");
            return mCamera;
        }
    }

    /// <summary>The parent of a layer's windows.</summary>
    public Node SafeLayer(ECanvasLayer layer) => mAllUICanvas[layer].Node.Child("SafeArea");

    public Node RootLayer(ECanvasLayer layer, bool safe) => safe ? SafeLayer(layer) : mAllUICanvas[layer].Node;

    /// <summary>Moves a node to the top of a layer, leaving it where it is on screen.</summary>
    public void PutOnCanvas(ECanvasLayer layer, Node? node)
    {
        if (!node.IsAlive())
            return;

        node.SetParent(SafeLayer(layer), keepWorld: true);
        node.SetAsLastSibling();
    }

    protected override void OnCreate()
    {
        if (Exists)
        {
            Enabled = false;
            Node.Destroy();
            GameLog.Warn("WindowsRoot has exist! Destorying self");
            return;
        }

        App.Current.Provide(this);
        Node.KeepAcrossScenes();
        mAllUICanvas[ECanvasLayer.SubWindow] = mSubWindowCanvas;
        mAllUICanvas[ECanvasLayer.Main] = mMainCanvas;
        mAllUICanvas[ECanvasLayer.Common] = mCommonCanvas;
        mAllUICanvas[ECanvasLayer.Popup] = mPopupCanvas;
        mAllUICanvas[ECanvasLayer.MessageBox] = mMsgBoxCanvas;
        mAllUICanvas[ECanvasLayer.Guide] = mGuideCanvas;
        GameLog.Info("WindowsRoot Awake");
    }
}

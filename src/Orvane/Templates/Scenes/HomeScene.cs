namespace Orvane.Templates;

/// <summary>The scene that stays loaded from start-up on: the interface's root and the managers.</summary>
public static class HomeScene
{
    [Template("Scenes/Home")]
    public static Node Home() =>
        Group(
            "Home",
            new Node("SceneCamera")
                .With(new Camera { Depth = Layers.HomeCameraDepth, CullingMask = 0, ClearColor = Palette.Night })
                .Out(out Camera sceneCamera),
            new Node("CameraManager").With(new CameraManager { SceneCamera = sceneCamera }),
            new Node("SoundManager").With(new SoundManager()),
            FlightTemplates.ParticlesManager(),
            UIRoot(),
            new Node("DiamondsManager").With(new DiamondsManager()),
            new Node("DailyCountdownTimer").With(new DailyCountdownTimer()),
            new Node("SpriteManager").With(new SpriteManager()));

    /// <summary>What every menu page stands on.</summary>
    [Template]
    public static Node BackgroundExtWnd() => Backdrop("BackgroundExtWnd").With(new CanvasGroup(), new SkipsFocus());

    private static Node UIRoot()
    {
        var camera = new Camera { Depth = Layers.UICameraDepth, CullingMask = Layers.GUIMask };
        return Group(
                "UIRoot",
                new Node("UICamera").With(camera),
                LayerCanvas(ECanvasLayer.Main, camera).Out(out Canvas main),
                LayerCanvas(ECanvasLayer.SubWindow, camera).Out(out Canvas subWindow),
                LayerCanvas(ECanvasLayer.Popup, camera).Out(out Canvas popup),
                LayerCanvas(ECanvasLayer.MessageBox, camera).Out(out Canvas messageBox),
                LayerCanvas(ECanvasLayer.Common, camera).Out(out Canvas common),
                LayerCanvas(ECanvasLayer.Guide, camera).Out(out Canvas guide))
            .OnLayer(Layers.GUI)
            .With(new UIRoot
            {
                mCamera = camera,
                mMainCanvas = main,
                mSubWindowCanvas = subWindow,
                mPopupCanvas = popup,
                mMsgBoxCanvas = messageBox,
                mCommonCanvas = common,
                mGuideCanvas = guide,
            });
    }

    private static Node LayerCanvas(ECanvasLayer layer, Camera camera) =>
        Group($"{layer}Canvas", Group("SafeArea").Stretch())
            .With(new Canvas { Camera = camera, SortingOrder = Layers.SortingOrderOf(layer) }, new UICanvas());
}

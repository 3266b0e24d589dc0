namespace Orvane.Fx;

/// <summary>A solid pickup. Its meshes share one material, so that they fade as one.</summary>
public sealed class DiamondOnPath : Component
{
    private const float BurstScale = 4;
    private const float BurstsPerSecond = 3.2f;

    public Material material = SolidMaterial.Create();

    private Vector3 restingScale;
    private Color restingColor;

    public void Show()
    {
        Node.SetActive(true);
        Node.KillTweens();
        Burst(0);
        Node.Get<BoxCollider>()?.Enabled = true;
        Node.Get<Animator>()?.Play("Idle");
    }

    /// <summary>Keeps it from being touched a second time.</summary>
    public void OnContact() => Node.Get<BoxCollider>()?.Enabled = false;

    /// <summary>Swells and fades away, in real time.</summary>
    public void Hide() =>
        Tween.Progress(Node, 1 / BurstsPerSecond, Burst).Eased(Ease.Linear).InRealTime().Then(() => Node.SetActive(false));

    protected override void OnCreate()
    {
        (restingScale, restingColor) = (Node.LocalScale, material.GetColor(SolidMaterial.MainColor));
        Node.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(mesh => mesh.Material = material);
    }

    private void Burst(float progress)
    {
        Node.LocalScale = restingScale * float.Lerp(1, BurstScale, progress);
        material.SetColor(SolidMaterial.MainColor, restingColor.WithAlpha(restingColor.A * (1 - progress)));
    }
}

namespace Orvane.UI;

/// <summary>Keeps a reading of the menu music's spectrum. It starts hidden.</summary>
public sealed class UISpectrum : Component
{
    private const int Bins = 64;

    private readonly float[] _spectrumData = new float[Bins];

    public IReadOnlyList<float> SpectrumData => _spectrumData;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ProcessSpectrums() => SoundManager.Instance?.GetSpectrum(_spectrumData);

    protected override void OnCreate() => Hide();
}

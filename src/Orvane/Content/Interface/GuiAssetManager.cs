namespace Orvane.Content;

/// <summary>Window templates by name. A name is looked up once, and a template that does not exist stays null.</summary>
public sealed class GuiAssetManager : MonoSingleton<GuiAssetManager>
{
    private readonly Dictionary<string, Template?> templates = [];

    public Template? Load(string name) =>
        templates.TryGetValue(name, out var template) ? template : templates[name] = Resources.Template(name);

    /// <summary>Calls back at once when the template is known, and otherwise when it has been loaded, a frame later.</summary>
    public void Preload(string assetName, Action? onload = null)
    {
        if (templates.ContainsKey(assetName))
            onload?.Invoke();
        else
            StartRoutine(Load(assetName, onload));
    }

    private IEnumerator<Wait> Load(string assetName, Action? onLoad)
    {
        yield return Wait.Frame;
        Load(assetName);
        onLoad?.Invoke();
    }
}

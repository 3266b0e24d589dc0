using System.Reflection;

namespace Orvane.Engine;

/// <summary>What is built into the program, by name.</summary>
public static partial class Resources
{
    /// <summary>The name of every built-in sprite.</summary>
    public static IEnumerable<string> SpriteNames => App.Shared<SpriteLibrary>().Names;

    private static Dictionary<string, Template> Templates => App.Shared<TemplateLibrary>().ByName;

    /// <summary>Makes every method of an assembly that is marked with <see cref="TemplateAttribute"/> known.</summary>
    public static void AddTemplates(Assembly assembly)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(anyStatic)))
        {
            if (method.ReturnType == typeof(Node) && method.GetCustomAttribute<TemplateAttribute>() is { } mark)
                AddTemplate(new Template(mark.Name ?? method.Name, method.CreateDelegate<Func<Node>>()));
        }
    }

    public static void AddTemplate(Template template) => Templates[template.Name] = template;

    public static Template? Template(string name) => Templates.GetValueOrDefault(name);

    /// <summary>The sprite whose file, in any folder under "Sprites", has this name before its extension.</summary>
    public static Sprite? FindSprite(string name) => App.Shared<SpriteLibrary>().Find(name);

    /// <summary>A sprite that a template counts on. A missing one is logged and draws nothing.</summary>
    public static Sprite? Sprite(string name)
    {
        var sprite = FindSprite(name);
        if (sprite == null)
            Log.Error($"There is no sprite \"{name}\".");
        return sprite;
    }

    /// <summary>Frees the rasters of every built-in sprite that was neither drawn nor prepared since the last call.</summary>
    public static void ReleaseUnusedSprites()
    {
        App.Shared<SpriteLibrary>().ReleaseUnused();
        App.Current.Platform.GiveBackMemory();
    }

    /// <summary>The built-in text file at a path, if there is one.</summary>
    public static string? Text(string path)
    {
        string file = Path.Combine(App.Current.Options.ResourceFolder, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    private sealed class TemplateLibrary
    {
        public Dictionary<string, Template> ByName { get; } = [];
    }
}

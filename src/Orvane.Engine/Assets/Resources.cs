using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>What is built into the program, by name.</summary>
public static partial class Resources
{
    /// <summary>The name of every built-in sprite.</summary>
    public static IEnumerable<string> SpriteNames => App.Shared<SpriteLibrary>().Names;

    private static Dictionary<string, Template> Templates => App.Shared<TemplateLibrary>().ByName;

    /// <summary>
    /// The marked methods of each assembly, for the whole process: what an assembly holds never changes, and a template
    /// keeps no state. Looking through the game's types takes as long as a few frames.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, Lazy<Template[]>> MarkedMethods = new();

    /// <summary>Why reflecting over the game's own types is safe in a trimmed or native build.</summary>
    internal const string KeptWhole = "The game's assemblies are not marked trimmable, so a trimmed build keeps every type and method of them.";

    /// <summary>Makes every method of an assembly that is marked with <see cref="TemplateAttribute"/> known.</summary>
    public static void AddTemplates(Assembly assembly)
    {
        foreach (var template in TemplatesIn(assembly))
            AddTemplate(template);
    }

    /// <summary>Starts looking for an assembly's templates on another thread, so that <see cref="AddTemplates"/> need not.</summary>
    public static void FindTemplatesAhead(Assembly assembly) => Task.Run(() => TemplatesIn(assembly));

    public static void AddTemplate(Template template) => Templates[template.Name] = template;

    private static Template[] TemplatesIn(Assembly assembly) =>
        MarkedMethods.GetOrAdd(assembly, _ => new Lazy<Template[]>(() => FindTemplates(assembly))).Value;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole)]
    private static Template[] FindTemplates(Assembly assembly)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        return
        [
            .. from method in staticClasses.SelectMany(type => type.GetMethods(anyStatic))
            where method.ReturnType == typeof(Node)
            let mark = method.GetCustomAttribute<TemplateAttribute>()
            where mark != null
            select new Template(mark.Name ?? method.Name, method.CreateDelegate<Func<Node>>()),
        ];
    }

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

    /// <summary>
    /// Frees the rasters of every built-in sprite that was neither drawn nor prepared since the last call, and has the
    /// platform hand back to the system what that and the screens before it let go of.
    /// </summary>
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

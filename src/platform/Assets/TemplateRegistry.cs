namespace Cloudstep.Platform.Assets;

/// <summary>The object templates a game registers under their asset keys (panes, widgets, effects, fight objects).</summary>
public sealed class TemplateRegistry
{
    readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>Registers a builder; a key registered twice is a content fault and throws.</summary>
    public Template Add(string key, Func<SceneObject> build) => Add(new Template(key, build));

    public Template Add(Template template)
    {
        if (!templates.TryAdd(template.Key, template))
            throw new ArgumentException($"A template is already registered under \"{template.Key}\".");
        return template;
    }

    public bool TryGet(string key, out Template template) => templates.TryGetValue(key, out template!);

    public bool Contains(string key) => templates.ContainsKey(key);
}

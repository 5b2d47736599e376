namespace Cloudstep.Platform.Assets;

/// <summary>
/// An object template: a builder function registered under an asset key. Each copy is built as one batch,
/// so it is wired whole before anything in it wakes.
/// </summary>
public sealed class Template
{
    /// <summary>The suffix of a fresh copy's name.</summary>
    public const string CloneSuffix = "(Clone)";

    readonly Func<SceneObject> build;

    public Template(string key, Func<SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Key = key;
        this.build = build;
    }

    public string Key { get; }
    public string Name => Key;

    /// <summary>
    /// Builds a copy named after the template plus <see cref="CloneSuffix"/>, attached under <paramref name="parent"/>
    /// (or at the top of the scene being built or shown). It wakes when the build ends, if its place is active.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorld = false)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("A template is built inside a running Runtime.");
        using (runtime.Building())
        {
            var root = build() ?? throw new InvalidOperationException($"The template \"{Key}\" built nothing.");
            root.Name = Name + CloneSuffix;
            if (parent is not null) root.SetParent(parent, keepWorld);
            return root;
        }
    }

    public override string ToString() => Key;
}

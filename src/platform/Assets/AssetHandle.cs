namespace Cloudstep.Platform.Assets;

public enum AssetStatus { Succeeded, Failed }

/// <summary>
/// One hold on a loaded asset. Loads block, so a handle is done when it is made: it either holds the asset or
/// failed. The store keeps an asset while any handle on it is unreleased.
/// </summary>
public sealed class AssetHandle
{
    readonly AssetStore? store;

    internal AssetHandle(AssetStore? store, string key, object? result)
    {
        this.store = store;
        Key = key;
        Result = result;
    }

    public string Key { get; }
    public AssetStatus Status => Result is null ? AssetStatus.Failed : AssetStatus.Succeeded;
    /// <summary>The asset, or null when the load failed or the handle was released.</summary>
    public object? Result { get; private set; }
    public bool IsReleased { get; private set; }

    /// <summary>Gives the hold back; releasing twice does nothing.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        if (Result is not null) store?.Unhold(Key);
        Result = null;
    }

    public override string ToString() => $"{Key} ({Status})";
}

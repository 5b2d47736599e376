namespace Cloudstep.Platform.Animation;

/// <summary>Hears that a value is about to be saved into a template, and that it was loaded from one.</summary>
public interface ILoadCallbacks
{
    void OnBeforeSave();
    void OnAfterLoad();
}

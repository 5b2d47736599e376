using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A model that tells bound views about changed values by name.</summary>
public interface INotifyPropChanged
{
    void SetEventController(EventController controller);
    void RemoveEventController(EventController controller);
    void OnPropertyChanged<T>(string propertyName, T value);
    void AddUnloadCallback(Action onUnload);
}

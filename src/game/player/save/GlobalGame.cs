using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The scene flow of the process: the current and previous scene, the joystick side and the new-game flag.</summary>
public static class GlobalGame
{
    sealed class State
    {
        public ScenesType OldScenesType;
        public ScenesType Scenes;
        public JoyStickType JoyStick;
        public bool InitlizaData;
        public bool SceneRequestPending;
    }

    static readonly Shared<State> state = new(static () => new State());

    public static ScenesType OldScenesType { get => state.Value.OldScenesType; set => state.Value.OldScenesType = value; }

    /// <summary>The current scene; writing it moves the old value to <see cref="OldScenesType"/>.</summary>
    public static ScenesType ScenesName
    {
        get => state.Value.Scenes;
        set
        {
            var s = state.Value;
            s.OldScenesType = s.Scenes;
            s.Scenes = value;
        }
    }

    public static JoyStickType JoyStick { get => state.Value.JoyStick; set => state.Value.JoyStick = value; }

    /// <summary>
    /// A scene change has been asked for and its loading scene has not yet handed over: a second request then is
    /// ignored, so a double click starts one transition.
    /// </summary>
    public static bool SceneRequestPending { get => state.Value.SceneRequestPending; set => state.Value.SceneRequestPending = value; }

    /// <summary>Set by character creation, consumed by the loading scene.</summary>
    public static bool InitlizaData { get => state.Value.InitlizaData; set => state.Value.InitlizaData = value; }
}

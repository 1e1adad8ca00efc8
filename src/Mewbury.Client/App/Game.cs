namespace Mewbury.Client.App;

/// <summary>Starts the game in the current world, and tells its host how far it has come.</summary>
public static class Game
{
    public static GameSettings Settings => World.Current.State<Launched>().Settings;

    /// <summary>The town is loaded and takes input.</summary>
    public static bool IsInTown =>
        StateManager.Instance is { activeLoading: false, IsTownLoaded: true } state
        && state.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME;

    /// <summary>Call it inside a fresh world; the first scene comes with the next step.</summary>
    public static void Launch(GameSettings settings)
    {
        Configure(settings);
        Scenes.Load(SceneNames.Intro);
    }

    /// <summary>Sets the addresses without starting a scene, for a tool that shows one screen.</summary>
    public static void Configure(GameSettings settings)
    {
        World.Current.State<Launched>().Settings = settings;
        Translator.Current.Translate = Lang.Text;
        Numerals.Current.Marks = () => LocalizationManager.Instance.GetNowLanguageForms().Numbers;
        Numerals.Current.TimesSign = () => LocalizationManager.Instance.GetNowLanguageForms().TimesSign;
    }

    sealed class Launched
    {
        public GameSettings Settings = new("http://127.0.0.1/api/", "http://127.0.0.1/content/", "");
    }
}

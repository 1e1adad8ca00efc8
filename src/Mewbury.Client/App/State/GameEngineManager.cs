namespace Mewbury.Client.App;

/// <summary>Development switches of the town.</summary>
public partial class GameEngineManager : QzSingleton<GameEngineManager>
{
    public bool usePerspactiveCam;
    public bool active2DPicking;

    /// <summary>The map-editing mode: no fog, no tiles, and a load that takes a shortcut.</summary>
    public bool activeKestoEditor;

    /// <summary>Which unit map the offline unit list reads.</summary>
    public int activeMapVerion = 1;

    public ref bool UsePerspactiveCam => ref usePerspactiveCam;
    public ref bool Active2DPicking => ref active2DPicking;
    public ref bool ActiveKestoEditor => ref activeKestoEditor;
    public ref int ActiveMapVerion => ref activeMapVerion;
}

namespace Mewbury.Client.Adventure;

/// <summary>Marks where a dragged cat may be let go on the stage entry screen.</summary>
public sealed class CharacterDragPositionScript : Component;

/// <summary>Marks where a cat ends its walk on the stage entry screen.</summary>
public sealed class CharacterEndPositionScript : Component;

/// <summary>Marks the frame of the stage entry screen.</summary>
public sealed class UIPanelDungeonStartV2Script : Component;

/// <summary>Marks the frame of the stage entry screen of a boss stage.</summary>
public sealed class UIPanelDungeonStartV2BossScript : Component;

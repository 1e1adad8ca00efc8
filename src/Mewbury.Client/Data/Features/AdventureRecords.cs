/*
 * Holds the record shapes of the museum animals and of the continent adventure with its worlds,
 * stages, tiles, objects and rewards; they carry data and no logic. Column gives a field's place
 * in its row, counted from 0, and the count starts afresh in each struct, nested ones included. An
 * animal holds its rank and intimacy rows, and a world its stage buttons, as nested lists. Nothing
 * is initialised here, so a default value has null strings, arrays and lists.
 */
namespace Mewbury.Client.Data;

/// <summary>An animal of the museum.</summary>
public struct s_AnimalData
{
    // csharpier-ignore-start
    [Column(0)] public int animalIndex;
    [Column(1)] public int animalType;
    [Column(2)] public int animalGrade;
    [Column(3)] public int animalMaterialIndex;
    [Column(4)] public int animalFieldUnitIndex;
    [Column(5)] public string[] animalImage;
    [Column(6)] public string animalName;
    [Column(7)] public List<int> animalMaterialAmount;
    [Column(8)] public string[] model_name;
    [Column(9)] public int animalFeedIndex;
    [Column(10)] public int animalFeedAmount;
    /// <summary>
    /// The elements are structs and come out of the list as copies: to change one, alter the copy
    /// and store it back at its index.
    /// </summary>
    [Column(11)] public List<s_AnimalRankData> animalFeedReward;
    /// <summary>
    /// Copying an animal copies only the reference to this list, so both copies see a change to its
    /// contents.
    /// </summary>
    [Column(12)] public List<s_AnimalIntimacyLevelData> animalIntimacyLevel;
    [Column(13)] public string animalStageModelName;
    [Column(14)] public int animalHP;
    [Column(15)] public int animalPlayTime;
    [Column(16)] public List<int> animalSuccessStep;
    [Column(17)] public string animalDungeonName;
    [Column(18)] public string animalDungeonModelName;
    /// <summary>
    /// A vector takes one column, not three: the scale follows at 20.
    /// </summary>
    [Column(19)] public Vector3 animalStagePositon;
    [Column(20)] public float animalStageScale;
    [Column(21)] public Vector3 animalStageRotation;
    [Column(22)] public Vector3 waterPosition;
    [Column(23)] public float waterScale;
    [Column(24)] public float waterScaleMuseum;
    [Column(25)] public int[] animalSound;
    [Column(26)] public int animalUiState;
    // csharpier-ignore-end
}

/// <summary>What feeding gives at one rank.</summary>
public struct s_AnimalRankData
{
    // csharpier-ignore-start
    public int rankIndex;
    /// <summary>
    /// Column 0 although rankIndex stands above it, for rankIndex has no column.
    /// </summary>
    [Column(0)] public int getIntimacyPoint;
    [Column(1)] public int getUserGold;
    [Column(2)] public int getUserExp;
    [Column(3)] public int animalMaxLevel;
    // csharpier-ignore-end
}

/// <summary>A level of an animal's trust.</summary>
public struct s_AnimalIntimacyLevelData
{
    // csharpier-ignore-start
    [Column(0)] public int intimacyLevel;
    [Column(1)] public int intimacyMaxExp;
    [Column(2)] public int feedDelayTime;
    // csharpier-ignore-end
}

/// <summary>A world of the continent adventure.</summary>
public struct s_ContWorldData
{
    // csharpier-ignore-start
    [Column(0)] public int worldIndex;
    [Column(1)] public string worldName;
    [Column(2)] public int worldState;
    [Column(3)] public string worldImg;
    [Column(4)] public int worldStageCount;
    /// <summary>
    /// The list is read apart from worldStageCount, which has its own column and is not worked out
    /// from it, so the two can differ.
    /// </summary>
    [Column(5)] public List<s_worldStageData> worldStageDataList;
    // csharpier-ignore-end
}

/// <summary>A stage's button on the world map.</summary>
public struct s_worldStageData
{
    // csharpier-ignore-start
    [Column(0)] public int worldStageIndex;
    [Column(1)] public string worldStageButtonImage;
    [Column(2)] public Vector2 worldStageButtonPos;
    // csharpier-ignore-end
}

/// <summary>A stage of the continent adventure.</summary>
public struct s_ContStageData
{
    // csharpier-ignore-start
    [Column(0)] public int stageIndex;
    [Column(1)] public string stageName;
    [Column(2)] public int stageLevel;
    [Column(3)] public int stagePlayCharIndex;
    [Column(4)] public Vector2 stageSize;
    [Column(5)] public Vector2 stageCharPos;
    /// <summary>
    /// The numbers jump from 5 to 7. Closing the gap would move this field and those after it onto
    /// other columns.
    /// </summary>
    [Column(7)] public string stageDesc;
    [Column(8)] public string stageBackPrefeb;
    [Column(9)] public int stageLocIndex;
    [Column(10)] public int stageRewardIndex;
    /// <summary>
    /// Has no Column, and no field here claims 11 or 12; the numbering goes on at 13.
    /// </summary>
    public int[] stageTheme;
    /// <summary>
    /// As a set it keeps a repeated item once and promises no order, so ask it with Contains and do
    /// not index it.
    /// </summary>
    [Column(13)] public HashSet<int> stageUseItem;
    [Column(14)] public string stageTitle;
    // csharpier-ignore-end
}

/// <summary>A tile of a stage.</summary>
public struct s_ContLocData
{
    // csharpier-ignore-start
    public int locIndex;
    /// <summary>
    /// The first column belongs to the tile's place; locIndex above has none.
    /// </summary>
    [Column(0)] public Vector2 tileLoc;
    [Column(1)] public string tileName;
    [Column(2)] public int roadState;
    [Column(3)] public string chanegeTileName;
    [Column(4)] public int objectIndex;
    [Column(5)] public int objectReward;
    [Column(6)] public int touchConvIndex;
    [Column(7)] public int rewardConvIndex;
    [Column(8)] public List<Vector2> deleteFogList;
    [Column(9)] public int relicIndex;
    [Column(10)] public string acCloud;
    /// <summary>
    /// The three effect names have no Column, and 11 is left out between acCloud at 10 and zoomIn
    /// at 12.
    /// </summary>
    public string objectStartEff;
    public string objectEndEff;
    public string objectAfterEff;
    [Column(12)] public int zoomIn;
    [Column(13)] public int shake;
    /// <summary>
    /// Neither this nor convReadState has a column. Both start at zero in a default value, so a
    /// zero there cannot be told from one never set.
    /// </summary>
    public Vector2 focusPos;
    public int convReadState;
    // csharpier-ignore-end
}

/// <summary>Something that stands on a tile.</summary>
public struct s_ContObjectData
{
    // csharpier-ignore-start
    [Column(0)] public int objectIndex;
    [Column(1)] public string objectName;
    [Column(2)] public int objectType;
    [Column(3)] public int objectChangeType;
    [Column(4)] public int objectLayer;
    [Column(5)] public string objectPrefeb;
    [Column(6)] public int objectNeedMtrlIndex;
    [Column(7)] public int objectNeedMtrlAmount;
    /// <summary>
    /// Column 8 is passed over, so this field stays at 9.
    /// </summary>
    [Column(9)] public int objectTouchSound;
    [Column(10)] public int objectActionSound;
    [Column(11)] public int objectAfterActionSound;
    // csharpier-ignore-end
}

/// <summary>A reward of the continent adventure.</summary>
public struct s_ContRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int rewardIndex;
    /// <summary>
    /// Only rewardIndex is numbered; this nested record has no column of its own.
    /// </summary>
    public s_RewardItemData rewardItemData;
    // csharpier-ignore-end
}

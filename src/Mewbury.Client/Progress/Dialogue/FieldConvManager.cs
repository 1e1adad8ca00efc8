namespace Mewbury.Client.Progress;

/// <summary>Holds the lines of the dialogues, and reads each file when one of its numbers is first asked for.</summary>
[ManagerName("FieldConvManager")]
public sealed class FieldConvManager : NamedManager<FieldConvManager>
{
    public readonly Dictionary<int, FieldConvData_DB> fieldConv_DB = [];

    /// <summary>The text of the dialogue file read last.</summary>
    public string json_full_conv_data = "";

    /// <summary>A line's reward waits for the server.</summary>
    public bool convRewardCallbackWaitState;

    public FieldConvData_DB? ConvDataByNum(int num)
    {
        if (!fieldConv_DB.ContainsKey(num))
            ReadFileOf(num);
        return fieldConv_DB.GetValueOrDefault(num);
    }

    /// <summary>No dialogue belongs to a special quest.</summary>
    public bool ConvSpecialQuestCheck(int conv_num) => false;

    /// <summary>Adds the lines of a file up to the first bad one. The first line with a number wins.</summary>
    public void Load_ConvData_DB(string json)
    {
        try
        {
            foreach (var line in JsonData.Parse(json).Select(row => new FieldConvData_DB(row)))
                fieldConv_DB.TryAdd(line.conv_num, line);
        }
        catch (FormatException error)
        {
            Debug.LogError($"A dialogue file is damaged: {error.Message}");
        }
    }

    void ReadFileOf(int num)
    {
        var range = GameDataManager.Instance.convAreaList.Find(area =>
            area.startConvAreaIndex <= num && num <= area.endConvAreaIndex
        );
        if (range.startConvAreaIndex < 1 || fieldConv_DB.ContainsKey(range.startConvAreaIndex))
            return;
        string name = $"conv_{range.startConvAreaIndex}_{range.endConvAreaIndex}";
        json_full_conv_data = QzAssetBundleManager.Instance.LoadBundleJsonTostring(name) ?? "";
        if (json_full_conv_data.Length > 0)
            Load_ConvData_DB(json_full_conv_data);
    }
}

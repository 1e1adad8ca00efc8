namespace Mewbury.Client.Data;

// The town's news, as the last "notice" reply brought them.
public partial class GameDataManager
{
    public List<sCatNoticeSystemData> gCatNoticeSystemDataList = [];

    /// <summary>Takes the news over and starts downloading their pictures.</summary>
    public void SetCatNoticeDataList(List<sCatNoticeSystemData> news)
    {
        gCatNoticeSystemDataList.Clear();
        foreach (var entry in news)
        {
            gCatNoticeSystemDataList.Add(entry);
            Run(CoCatNoticeTex(entry));
        }
        UIMain.Current.CheckEnableAllRedDotsForUIMain();
    }

    public void ClearCatNoticeDataList() => gCatNoticeSystemDataList.Clear();

    public void ChangeCatNoticeData(sCatNoticeSystemData entry)
    {
        int place = gCatNoticeSystemDataList.FindIndex(each => each.dbIdx == entry.dbIdx);
        if (place >= 0)
            gCatNoticeSystemDataList[place] = entry;
    }
}

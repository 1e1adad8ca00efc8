/*
 * Fills menu, notice, profile, photo, emoticon and link data from local JSON tables. A loader
 * passes Load a table name, a reader that turns the JSON into typed rows, and a store action that
 * hands the result to User, Holder or SocketIOManager. Cells picked out by hand are addressed by
 * position, so moving a column in a table means changing its index here as well.
 */
namespace Mewbury.Client.Data;

// The tables of menus, notices, profiles, photos and chat.
public partial class LocalJsonCallManager
{
    const int MainEmoticonKind = 1;

    [TableLoader]
    public void GetMainMenuData() =>
        Load(
            "mainmenu",
            MapBy<sMainMenuData, eMainMenuDataType>(row => row.dataType),
            rows => Refill(User.gMainMenuDataDic, rows)
        );

    /// <summary>
    /// Cells 16 and 17 override the times that As gives, so that "0" becomes an open start or end.
    /// The rows are appended, so notices already in the list stay there.
    /// </summary>
    [TableLoader]
    public void GetPopupNoticeData() =>
        Load(
            "noticepopup",
            table =>
                table.List(row =>
                    row.As<sNoticePopupData>() with
                    {
                        startTime = TimeOr(row[16], DateTime.MinValue),
                        endTime = TimeOr(row[17], DateTime.MaxValue),
                    }
                ),
            Holder.gPopupNoticeDataList.AddRange
        );

    /// <summary>
    /// The rows lie one level down, in the document's first element.
    /// </summary>
    [TableLoader]
    public void GetProfileIcon() =>
        Load(
            "profile",
            document => MapBy<s_ProfileIcon>(row => row.index)(document[0]),
            rows => Holder.profileIconData = rows
        );

    [TableLoader]
    public void GetPhotoPoseData() =>
        Load("photo_pose", Rows.List<sPhotoPoseData>, rows => Holder.gPhotoPoseDataList = rows);

    [TableLoader]
    public void GetPhotoBackgroundData() =>
        Load("photo_back", Rows.List<sPhotoBackgroundData>, rows => Holder.gPhotoBackgroundDataList = rows);

    [TableLoader]
    public void GetChatEmoticon() =>
        Load(
            "emoticon",
            Rows.List<s_chatEmoticonData>,
            rows =>
            {
                SocketIOManager.Instance.chatEmoticonList = rows;
                SocketIOManager.Instance.chatEmoticonMainList = rows.FindAll(row =>
                    row.chatEmoticonKind == MainEmoticonKind
                );
            }
        );

    /// <summary>
    /// A map of maps: the row [3, [[1, "a"], [2, "b"]]] is stored under 3 as 1 to "a" and 2 to "b".
    /// </summary>
    [TableLoader]
    public void GetLinkDataInType() =>
        Load(
            "Link",
            table => table.Map(row => (row[0].Int, row[1].Map(pair => (pair[0].Int, pair[1].Text)))),
            rows => Holder.reviewLinkDataDicInType = rows
        );

    /// <summary>A date, where "0" stands for an open end.</summary>
    static DateTime TimeOr(JsonData cell, DateTime open, string form = "yyMMddHHmmss") =>
        cell.Text == "0" ? open : cell.TimeAs(form);
}

/*
 * Answers a co-work mission lookup with a default record, whatever the index.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public s_CoworkMissionInfoData GetCoworkInfoAllDataByIndex(int index) => default;
}

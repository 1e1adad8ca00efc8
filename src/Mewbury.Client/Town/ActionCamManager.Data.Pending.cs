/*
 * Holds the camera manager's list of story camera data, empty at first.
 */
namespace Mewbury.Client.Town;

public partial class ActionCamManager
{
    public List<s_StoryCameraData> gStoryCameraDataList = [];
}

/*
 * Declares callbacks that tell the photo editor's opener the outcome.
 */
namespace Mewbury.Client.Social;

public delegate void EditCompleteDelegate();

public sealed partial class UIPanelPhoto : Component
{
    public EditCompleteDelegate? EditCompleteCallBack;
    /// <summary>
    /// Not invoked on a forced close.
    /// </summary>
    public EditCompleteDelegate? EditCancelCallBack;

    public void StartEditing(int photoIndex) { }
}

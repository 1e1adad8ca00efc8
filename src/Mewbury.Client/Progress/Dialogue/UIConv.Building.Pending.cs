/*
 * Offers an end callback, null until set, and a story opener that does nothing.
 */
namespace Mewbury.Client.Progress;

public partial class UIConv
{
    public Qz_IntDelegate? UIConvEndCallBack;

    public void StartOpenConvCastleStory(int num, string title, int _bgmIdx) { }
}

/*
 * Keeps the intro's flags, and plays nothing when asked.
 */
namespace Mewbury.Client.App;

public partial class VideoPlayerManager : QzSingleton<VideoPlayerManager>
{
    public bool videoFileCheck;
    public bool IsPlayIntro { get; set; }

    public void PlayIntroVideo() { }
}

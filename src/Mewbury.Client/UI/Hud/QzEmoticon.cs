/*
 * Loops a thought bubble over a target until its routines are stopped. StartQzEmoticon sets the
 * target and icon, then restarts BuildUp, which shows two small discs and then the large one
 * holding the icon. TownBalloonFollower places it clear of the main screen's controls.
 */
namespace Mewbury.Client.UI;

/// <summary>A thought bubble over a character, which builds up in three steps again and again.</summary>
public sealed class QzEmoticon : Component
{
    public const string Path = PanelNames.SharedFolder + "QzEmoticon";

    private const float StepSeconds = 1;
    private const float itemActiveTime = 5;

    private Sprite itemSprite = null!;
    private Node aniBgOne = null!;
    private Node aniBgTwo = null!;
    private Node aniBgThree = null!;

    public void StartQzEmoticon(Node target, string spriteName)
    {
        Node.GetOrAdd<TownBalloonFollower>().Target = target;
        itemSprite.SpriteName = spriteName;
        OnFirstFrame();
    }

    protected override void OnFirstFrame()
    {
        // Both the first frame and StartQzEmoticon come here, so the old loop must stop or two
        // would toggle the same nodes.
        StopRoutines();
        Run(BuildUp([aniBgOne, aniBgTwo, aniBgThree]));
    }

    private IEnumerator BuildUp(List<Node> steps)
    {
        while (true)
        {
            steps.ForEach(step => step.SetActive(false));
            yield return null;
            foreach (var step in steps)
            {
                step.SetActive(true);
                // The last step stays longer, so a round takes about 1 + 1 + 5 = 7 s before all
                // three hide for a frame.
                yield return Wait.Seconds(step == aniBgThree ? itemActiveTime : StepSeconds);
            }
        }
    }

    [Template(Path)]
    private Node Layout() =>
        Spot(
            "QzEmoticon",
            aniBgOne = Icon(Skin.Disc, 24).At(14, 90),
            aniBgTwo = Icon(Skin.Disc, 38).At(34, 120),
            aniBgThree = Disc(110, itemSprite = Icon(size: 72)).At(76, 186)
        );
}

/*
 * Builds the field once in Layout and then redraws it from the clock in OnUpdate, so the film
 * needs no script and keeps no timer of its own. The four fields are filled by Layout, which has
 * to run before the first update.
 */
namespace Mewbury.Client.Progress;

/// <summary>The film of a crop that grows by itself while the clock turns.</summary>
public sealed class GrowingFilm : Component
{
    const float GrowingSeconds = 2;
    const float RipeSeconds = 1.5f;

    Sprite ripe = null!;
    Sprite clock = null!;
    Widget sprouts = null!;
    Node harvest = null!;

    protected override void OnUpdate()
    {
        // The cycle lasts 3.5 seconds but is divided by the growing time alone, so grown runs from
        // 0 to just under 1.75. At 1 second it is 0.5, and from 2 seconds on it is at least 1,
        // which shows the ripe crop.
        float grown = Maths.Repeat(Clock.Time, GrowingSeconds + RipeSeconds) / GrowingSeconds;
        clock.Fill = grown;
        sprouts.Node.LocalScale = new(Math.Min(grown, 1));
        sprouts.SetActive(grown < 1);
        ripe.SetActive(grown >= 1);
        harvest.SetActive(grown >= 1);
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutovideoFieldEnd")]
    Node Layout()
    {
        clock = Sprite(Skin.Ring, 210, 210).Tinted(Theme.Green).At(0, 0);
        clock.FillMode = FillMode.Ring;
        return Spot(
            "Set",
            Icon("U_farmplot_001", 460).At(-140, -50),
            sprouts = Spot("Sprouts", Many(3, i => Icon("seedling", 130).At(100 * (i - 1), 30 - 30 * (i % 2))))
                .At(-140, -40),
            ripe = Icon("U_crop_wheat_001", 460).At(-140, -20),
            harvest = Balloon(130, Icon("m_1", 90)).At(-140, 190),
            Disc(190, Icon("alarm-clock", 120)).Holding(clock).At(300, 20)
        );
    }
}

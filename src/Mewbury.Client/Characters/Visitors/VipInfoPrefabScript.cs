/*
 * Shows one visitor's details on a card floating over its node. Layout creates the labels, picture
 * and bar, which ShowVipInfo then fills from the visitor's state and its grade's data. A tap is
 * passed on by method name to the node stored by SetClickCallBack, and does nothing until one is
 * stored.
 */
namespace Mewbury.Client.Characters;

/// <summary>The card over a visitor: its name, its grade and its gift.</summary>
public sealed class VipInfoPrefabScript : OverheadBubble
{
    Label vipName = null!,
        vipLevel = null!,
        vipNeedCount = null!,
        vipNeedTime = null!,
        vipMtrlNeedCount = null!;
    Picture mtrlTexture = null!;
    ProgressBar vipSlider = null!;
    Node? rt_Object;
    string rt_FuncName = "";

    public void ShowVipInfo(Node visitor, s_VipData vipData, s_VipInfoData info)
    {
        FloatOver(visitor);
        // Grades 0 and 1 both read the first entry, and a grade past the end yields a zeroed one.
        var grade = info.Grade(vipData.vip_grade);
        (vipName.Text, vipLevel.Text) = (info.name, $"{vipData.vip_grade}");
        // With 3 of 12 requests filled the bar stands at 0.25 and reads "3/12"; at the top grade
        // it is full and reads "MAX".
        vipSlider.ShowProgress(vipData, info, vipNeedCount);
        vipNeedTime.Text = grade.GiftEvery();
        (vipMtrlNeedCount.Text, mtrlTexture.Texture) = (Numerals.Times(grade.reward_amount), grade.GiftIcon());
    }

    public void SetClickCallBack(Node target, string functionName) => (rt_Object, rt_FuncName) = (target, functionName);

    public void OnTouchClick()
    {
        if (TownTakesTaps && !TutorialGate.IsLocking)
            rt_Object.OrNull()?.Call(rt_FuncName);
    }

    public void VipInfoDelete() => RemoveWithAnchor();

    [Template(PanelNames.SharedFolder + "UIPanelCharInfo")]
    Node Layout()
    {
        var bubble = Spot(
            "VipInfo",
            Plate(
                    Row(12, Tag(out vipLevel, Tone.Info), vipName = Heading(size: 34)).Wide(360),
                    vipSlider = Gauge(340),
                    Row(10, vipNeedTime = Note(), mtrlTexture = Picture(56), vipMtrlNeedCount = Amount(size: 30))
                        .Wide(360)
                )
                .With(out VipInfoTouch _)
                .At(0, 150)
        );
        // The count is written on the bar's own label, so this must follow the Gauge call that
        // assigns vipSlider.
        vipNeedCount = vipSlider.Label;
        return bubble;
    }
}

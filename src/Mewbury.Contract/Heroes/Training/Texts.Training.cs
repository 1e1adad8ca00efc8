/*
 * Numbers the texts of the training screens: sorting the cats, practising, merging three into one,
 * gaining a star, gear, stones, slots and locks. Merging and gaining a star are separate steps
 * with separate rules and refusals: the first asks for three cats of one grade, the second for a
 * cat that has learnt all it can at its grade. Numbers do not follow the order of declaration
 * throughout, so search the whole class before adding one.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Sort by grade")]
    public const int SortHeroGrade = 52;

    [English("Sort by power")]
    public const int SortHeroPower = 53;

    [English("Sort by job")]
    public const int SortHeroJob = 54;

    /// <summary>
    /// The wording sorts by job, not by level, so go by the text when choosing a sort label.
    /// </summary>
    [English("Same job first")]
    public const int SortHeroLevel = 55;

    /// <summary>
    /// Also worded by job, not by name, and close to SortHeroLevel; the two keep separate numbers.
    /// </summary>
    [English("Same job on top")]
    public const int SortHeroName = 56;

    [English("Sort by rarity")]
    public const int SortHeroRarity = 503;

    [English("Free cats first")]
    public const int SortHeroFree = 1249;

    [English("Newest first")]
    public const int SortHeroNew = 1849;

    [English("A new star!")]
    public const int TrainGradeUpDone = 97;

    [English("A new cat!")]
    public const int TrainMixDone = 98;

    /// <summary>
    /// The five stone grades run without a gap, so grade g has the number 98 + g: grade 3 gives
    /// 101. Grade 0 would give 98, which is TrainMixDone, so a grade must be kept within 1 to 5
    /// before it is added.
    /// </summary>
    [English("Common")]
    public const int StoneGrade1 = 99;

    [English("Fine")]
    public const int StoneGrade2 = 100;

    [English("Rare")]
    public const int StoneGrade3 = 101;

    [English("Precious")]
    public const int StoneGrade4 = 102;

    [English("Legendary")]
    public const int StoneGrade5 = 103;

    [English("Practise")]
    public const int TrainReinforce = 116;

    [English("Merge")]
    public const int TrainMix = 117;

    [English("Gain a star")]
    public const int TrainGradeUp = 118;

    /// <summary>
    /// Gives no reason; the tags for an outing, the lab, work and a raid are the texts that tell
    /// what occupies a cat.
    /// </summary>
    [English("This cat is busy just now.")]
    public const int TrainCatBusy = 119;

    [English("Choose a cat first.")]
    public const int TrainChooseFirst = 121;

    /// <summary>
    /// The argument is the bare number, as the unit is in the wording: 20 gives "20 gems".
    /// </summary>
    [English("{0} gems")]
    public const int TrainSlotPrice = 123;

    /// <summary>
    /// Takes the name of the gear. In Korean the particle after it depends on its last syllable, so
    /// the sentence must pass through LanguageForms.Finish after the name is put in.
    /// </summary>
    [English("Give {0} to this cat?")]
    public const int TrainWeaponAsk = 124;

    /// <summary>
    /// Speaks of a limit for today, whereas TrainPowerMax speaks of the limit of the cat's grade;
    /// the two are not interchangeable.
    /// </summary>
    [English("This cat can learn no more today.")]
    public const int TrainGaugeFull = 298;

    [English("Your cats")]
    public const int TrainRoster = 495;

    [English("On an outing")]
    public const int TrainTagOuting = 845;

    [English("In the lab")]
    public const int TrainTagLab = 844;

    [English("At work")]
    public const int TrainTagWork = 509;

    [English("Cancel")]
    public const int TrainCancel = 517;

    /// <summary>
    /// States the whole rule of a merge: three cats, one shared grade. The count is written out
    /// here, in TrainMixTitle and in TrainMixSameGrade, so a different count means changing them
    /// all.
    /// </summary>
    [English("Choose three cats of one grade.")]
    public const int TrainMixHint = 519;

    [English("Merge three cats")]
    public const int TrainMixTitle = 520;

    /// <summary>
    /// The result is one grade up, which is why a cat at the top grade has a refusal of its own in
    /// TrainMixTopGrade.
    /// </summary>
    [English("They become one cat of the next grade.")]
    public const int TrainMixResult = 521;

    [English("This is a rare cat. Merge it anyway?")]
    public const int TrainMixRareAsk = 1053;

    [English("All three must share a grade.")]
    public const int TrainMixSameGrade = 1054;

    [English("On a raid")]
    public const int TrainTagRaid = 1524;

    /// <summary>
    /// Tells the player what a lock does: the cat can be neither sold nor merged until it is
    /// unlocked. Code that sells or merges cats has to keep to this for the wording to stay true.
    /// </summary>
    [English("Lock this cat so that it cannot be sold or merged?")]
    public const int TrainLockAsk = 1846;

    [English("Unlock this cat?")]
    public const int TrainUnlockAsk = 1848;

    [English("This cat is at its top grade already.")]
    public const int TrainMixTopGrade = 2023;

    /// <summary>
    /// The three tab labels have the numbers 29210 to 29212 in a row, with the label for all cats
    /// first.
    /// </summary>
    [English("All")]
    public const int TrainTabAll = 29210;

    [English("Explorers")]
    public const int TrainTabFirstGroup = 29211;

    [English("Workers")]
    public const int TrainTabSecondGroup = 29212;

    [English("Gear")]
    public const int TrainGear = 29213;

    [English("Sell")]
    public const int TrainSell = 29214;

    [English("Lock")]
    public const int TrainLock = 29215;

    [English("Unlock")]
    public const int TrainUnlock = 29216;

    [English("No cats yet. Cats you hire or find will wait here.")]
    public const int TrainNoCats = 29217;

    [English("Buy more cat slots?")]
    public const int TrainSlotAsk = 29219;

    /// <summary>
    /// Labels the count of slots before the purchase, and TrainSlotAfter the count after it;
    /// neither has a placeholder for the count.
    /// </summary>
    [English("Now")]
    public const int TrainSlotNow = 29220;

    [English("After")]
    public const int TrainSlotAfter = 29221;

    /// <summary>
    /// The placeholder has no number format, so 1250 passed as a number shows as "1250". For
    /// "1,250" or the Spanish "1.250" the caller must group the digits first, with the marks in
    /// LanguageForms.Numbers.
    /// </summary>
    [English("Practise with these cats for {0} gold?")]
    public const int TrainReinforceAsk = 29222;

    [English("Gain a star with this cat?")]
    public const int TrainGradeUpAsk = 29223;

    /// <summary>
    /// The state that a cat must reach before it gains a star; TrainGradeNotFull is the refusal for
    /// a cat that has not reached it.
    /// </summary>
    [English("This cat has learnt all it can at this grade.")]
    public const int TrainPowerMax = 29224;

    [English("Sell this item for {0} gold?")]
    public const int TrainWeaponSellAsk = 29225;

    [English("Stones")]
    public const int TrainStones = 29226;

    [English("Use")]
    public const int TrainUse = 29227;

    [English("Clear")]
    public const int TrainClear = 29228;

    [English("Skills")]
    public const int TrainSkills = 29229;

    [English("Workplaces")]
    public const int TrainWorkplaces = 29230;

    [English("This cat has no training to do.")]
    public const int TrainNoWork = 29231;

    [English("Touch to go on")]
    public const int TrainTouchToGoOn = 29232;

    /// <summary>
    /// Asks for the same kind as well as the same grade, a stricter match than a merge, which asks
    /// for the grade alone.
    /// </summary>
    [English("Cats of the same kind and grade")]
    public const int TrainGradeHint = 29233;

    [English("No cat fits here yet.")]
    public const int TrainNoMaterial = 29234;

    [English("Slots")]
    public const int TrainSlots = 29236;

    [English("Hotel")]
    public const int TrainToHotel = 29237;

    [English("A locked cat stays in the town until you unlock it.")]
    public const int TrainLockNotice = 29238;

    [English("New!")]
    public const int TrainNewCat = 29239;

    [English("Add a cat")]
    public const int TrainChooseCatShort = 29240;

    [English("Back")]
    public const int TrainBack = 29241;

    [English("Choose gear")]
    public const int TrainChooseGear = 29242;

    [English("Cats")]
    public const int TrainPractiseWithCats = 29243;

    [English("Inn")]
    public const int TrainToInn = 29244;

    /// <summary>
    /// Warns that choosing is already spending: the points go to the cat without a further
    /// question.
    /// </summary>
    [English("Choose a stone from the list. Its points go to the cat at once.")]
    public const int TrainChooseStone = 29245;

    [English("No stones yet. Cats bring them home from their adventures.")]
    public const int TrainNoStones = 29246;

    [English("No gear yet. Cats bring it home from their adventures.")]
    public const int TrainNoGear = 29247;

    [English("This cat must learn all it can at this grade before it gains a star.")]
    public const int TrainGradeNotFull = 29248;

    [English("Training")]
    public const int TrainTitle = 29249;

    /// <summary>
    /// The four jobs have the numbers 256 to 259 in a row, and 255, just before them, is the
    /// hotel's GradeNumber.
    /// </summary>
    [English("Warrior")]
    public const int OlderJobWarrior = 256;

    [English("Farmer")]
    public const int OlderJobFarmer = 257;

    [English("Miner")]
    public const int OlderJobMiner = 258;

    [English("Chef")]
    public const int OlderJobChef = 259;

    [English("Heroes for hire")]
    public const int OlderHeroShop = 31813;

    [English("Your heroes")]
    public const int OlderHeroInventory = 31814;

    [English("No heroes here.")]
    public const int OlderHeroesNone = 31815;
}

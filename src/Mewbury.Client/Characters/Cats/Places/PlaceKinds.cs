namespace Mewbury.Client.Characters;

// csharpier-ignore-start
/// <summary>What a work place makes.</summary>
public enum eWorkPlaceType
{
    CARROT, CABBAGE, WHEAT, CORN, SURGAR_CANE, BROCOLI, PUMPKIN, CELERY, ACORN, LEMON,
    HONEY, MUSHROOM, LOTUS, GRAPE, SOUP, JUICE, FRY, COW, CHICKEN, BREAD,
    MILK, JAM, CAKE, SANDWICH, CANDY, ICECREAM, POTATO, ONION, TOMATO, BERRY,
    APPLE, SNACK, FISH, CLAM, SHRIMP, PASTA, PIZZA, COFFEE, GRILL, SALAD,
    DOUGH, CHOCO, PEA, OLIVE, CFBEAN, PUDDING, ASPRGS, MINT, LAVENDER, MACARON,
    WAFFLE, RICE, DUMPLING, RAMEN, SLUSHY, ICE, TEA, CACAO,
}

/// <summary>What a cat plays on.</summary>
public enum eRestPlaceType
{
    TREE, TRAMPOLINE, FLOWER, CHAIR, FIREWORK, HAMMOCK, INDIAN_TENT, SPRING, PAINT, HORSE,
    GUITAR, BAR, SWING, PICNIC, TRAIN, SUNBED, CAT_WHEEL, FOUNTAIN, MOLE, HORSE_SPRING,
    SLIDE, WHIRL, GARDEN, GAZEBO, BASE, BELFRY, TOWER_TREE, TOWER_POSH, KIOSK, PARASOL,
    TABLE, CAR, NETFLIX, WATERMILL, CAMPFIRE, TELESCOPE, WORKOUT, TEATIME, KARAOKE, PINATA,
    HORSE_ROCKING, DISKJOCKEY, KNITTING, TIMPANI, DESSERT, GARDENING, SWING_PURPLE, POT, SCARECROW, CAT_MAGIC,
}

/// <summary>What a cat sleeps in.</summary>
public enum eHousePlaceType
{
    PAPER_BAG, PAPER_BOX, CUSHION, CUSHION_BASKET, CUSHION_HOUSE, CUSHION_SHELL, RATAN_HOUSE, CUSHION_FLOWER, BED, CUSHION_RING,
    CUSHION_HOME, CUSHION_TREE, BED_PRINCESS, CUSHION_BEAR, CUSHION_HONEY, COUCH, HOUSE_SNAIL, HOUSE, HOUSE_HAY, HOUSE_MR,
    HOUSE_TV, HOUSE_CASTLE, SUSHIBOX, BANANA, CUSHION_CAN, BED_ART, UMBRELLA, HOUSE_BIRD,
}

/// <summary>What a warehouse stores.</summary>
public enum eWarePlaceType { PRODUCT, DUNGEON }

/// <summary>The moments of a scene that a copy cat plays.</summary>
public enum eRestPlaceEventType { START_END, LOOPING_COUNT, FINISH_END, EFFECT_PLAY, SPOT_ANI_PLAY_ZERO, SPOT_ANI_PLAY_ONE, SOUND_PLAY }
// csharpier-ignore-end

/// <summary>One clip of a place's moving part, with the seconds over which it fades in.</summary>
public readonly record struct sSpotAnimationData(string name, float duration = 0.3f, float speed = 1);

/// <summary>The numbers and texts that several areas of the game agree on. Times are seconds, distances world units.</summary>
public static class Constants
{
    public const int ANALYTICS_SCENE_INDEX = 0;
    public const int SPLASH_SCENE_INDEX = 1;
    public const int MAIN_MENU_SCENE_INDEX = 2;
    public const int GAME_SCENE = 3;

    /// <summary>Screen pixels between the pointer and a dragged card's ghost.</summary>
    public const int CHARACTER_OFFSET_FROM_TOUCH = 100;

    /// <summary>The reach of the drop ray that finds a wagon.</summary>
    public const int RAYCAST_MAX_DISTANCE = 200;

    /// <summary>The shortest preparation that shows its timer.</summary>
    public const float MIN_VALID_PREP_TIME = 15;

    /// <summary>From the start of a battle to the start of its combat.</summary>
    public const float PRE_BATTLE_WAIT_TIME = 4;

    public const int PROJECTILE_SPEED = 15;

    // A projectile that is further than these from the middle is reset.
    public const float PROJECTILE_LIMIT_X = 30;
    public const float PROJECTILE_LIMIT_Z = 50;

    // The time between two target searches of an opponent's unit, and of a friendly one.
    public const float BRAIN_SEARCH_DELAY = 0.5f;
    public const float BRAIN_SEARCH_DELAY_FRIENDLY = 0.2f;

    public const float ENEMY_TARGET_SEARCH_RANGE = 0.7f;
    public const float CharacterMoveBoundXAbs = 2;
    public const float CharacterBrainBoundXAbs = 1.9f;
    public const int CATCH_RADIUS_MULTIPLY_DURATION = 1;
    public const int BASE_GEM_BOOST_ALL = 100;

    public const int RANK_UP_FREQUENCY = 2;

    // A rank jump is drawn from the minimum up to, but without, the maximum.
    public const int RANK_UP_RANGE_MIN = 4;
    public const int RANK_UP_RANGE_MAX = 20;

    public const int CHEST_FREQUENCY = 3;

    /// <summary>The most premium chests that can wait in the menu.</summary>
    public const int MAX_CHEST_COUNT = 3;

    // What stands for a stat value and for a cooldown in a power-up's description.
    public const string ValueMarkup = "_value_";
    public const string CooldownMarkup = "_cd_";

    public static readonly int HueShift = MaterialProperty.Id("_HsvShift");
    public static readonly int Saturation = MaterialProperty.Id("_HsvSaturation");
    public static readonly int Brightness = MaterialProperty.Id("_HsvBright");
    public static readonly int MainTex = MaterialProperty.Id("_MainTex");

    /// <summary>Sets hue shift (x), saturation (y) and brightness (z) on a renderer's block or on a shared material.</summary>
    public static void SetHsb(MaterialBlock block, Vector3 hsb)
    {
        block.SetFloat(HueShift, hsb.X);
        block.SetFloat(Saturation, hsb.Y);
        block.SetFloat(Brightness, hsb.Z);
    }

    public static void SetHsbWithTexture(MaterialBlock block, Vector3 hsb, Sprite texture)
    {
        SetHsb(block, hsb);
        block.SetTexture(MainTex, texture);
    }
}

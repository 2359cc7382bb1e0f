/*
 * Computes an int hash for each effect name once, when the class is initialised, so that calling
 * code can refer to an effect by field instead of by string. The text passed to StableHash.Of
 * decides the value, and the field's name plays no part in it. Since the values are computed at
 * run time and are not constants, they cannot serve as case labels or attribute arguments.
 */
namespace Corvane.Audio;

/// <summary>The name hashes of the effects that the game plays.</summary>
public static class AudioSFXHash
{
    public static readonly int SFX_BOOST_ACTIVATE = StableHash.Of("BoostActivate");
    public static readonly int SFX_BOOST_LOOP = StableHash.Of("BoostLoop");
    public static readonly int SFX_BOOST_DEACTIVATE = StableHash.Of("BoostDeactivate");
    public static readonly int SFX_PASS_END_GATE = StableHash.Of("PassEndGate");
    public static readonly int SFX_MENU_NAVIGATE = StableHash.Of("MenuNavigate");
    public static readonly int SFX_MENU_CONFIRM = StableHash.Of("MenuConfirm");
    public static readonly int SFX_MENU_CANCEL = StableHash.Of("MenuCancel");
    public static readonly int SFX_LEVEL_UP = StableHash.Of("LevelUp");
    public static readonly int SFX_STRUM = StableHash.Of("Strum");
    public static readonly int SFX_STRUM_HOLD_START = StableHash.Of("StrumHoldStart");
    public static readonly int SFX_STRUM_HOLD_END = StableHash.Of("StrumHoldEnd");
    public static readonly int SFX_STRUM_HOLD_LOOP = StableHash.Of("StrumHoldLoop");
    public static readonly int SFX_PICKUP_GOOD = StableHash.Of("PickupGood");
    public static readonly int SFX_PICKUP_GOOD2 = StableHash.Of("PickupGood2");
    public static readonly int SFX_PICKUP_GOOD3 = StableHash.Of("PickupGood3");
    public static readonly int SFX_PICKUP_GOOD4 = StableHash.Of("PickupGood4");
    public static readonly int SFX_PICKUP_BLOCK = StableHash.Of("PickupBlock");
    public static readonly int SFX_STAR = StableHash.Of("Star");
    public static readonly int SFX_CrossAir = StableHash.Of("CrossAir");
    public static readonly int SFX_Jump = StableHash.Of("Jump");
    /// <summary>
    /// The hashed text of these three starts in lower case, unlike the names above, and has to be
    /// kept exactly as spelt.
    /// </summary>
    public static readonly int SFX_Settlement1 = StableHash.Of("settlement1");
    public static readonly int SFX_Settlement2 = StableHash.Of("settlement2");
    public static readonly int SFX_Settlement3 = StableHash.Of("settlement3");
}

/*
 * Keeps the player's counts, chosen skins and settings in memory, announces changes through events
 * and notes in isDirty that a save is due. The count setters share ChangeCount, and the Add
 * methods for those counts go through the setters. SetDefaults writes the backing fields instead
 * and raises nothing, so screens have to read the values again afterwards. Validate checks the
 * choices against the shop, the worlds and the device.
 */
namespace Corvane;

/// <summary>Everything that is kept about the player. Loading fills the live object, so its subscribers stay attached.</summary>
public sealed partial class UserData
{
    public const int CurrentVersion = 1;

    /// <summary>
    /// FirstSkin is also the floor in CurGameSkinId, where a stored id of 0 gives skin 1.
    /// </summary>
    private const int FirstSkin = 1, FirstWorld = 1, FirstSong = 1001;

    private int _diamond;
    private int _gameItemCount;
    private int _importSongCount;
    private int _lastPlaySong;

    public event Action? OnQualityChange;
    public event Action? OnDiamondChange;
    public event Action<int>? OnGameItemCountChange;
    public event Action<int>? OnImportSongCountChange;
    public event Action<int>? OnPlayerSkinChange;

    public int version { get; private set; }

    /// <summary>The runs that reached the results.</summary>
    public int raceCount { get; private set; }

    public GlobalSettings settings { get; private set; } = new();
    public int playerSkinId { get; set; } = FirstSkin;
    public int worldSkinId { get; set; } = FirstWorld;

    public bool isNewUser => raceCount <= 0;

    /// <summary>The skin to fly: the one being tried, or else the player's own.</summary>
    public int CurGameSkinId =>
        SkinController.tryPlayerSkinId != SkinController.NoSkin
            ? SkinController.tryPlayerSkinId
            : int.Max(FirstSkin, playerSkinId);

    public int Diamond
    {
        get => _diamond;
        set
        {
            if (ChangeCount(ref _diamond, value))
                OnDiamondChange?.Invoke();
        }
    }

    /// <summary>The shields, each of which absorbs one obstacle.</summary>
    public int GameItemCount
    {
        get => _gameItemCount;
        set
        {
            // Passes the field, since ChangeCount may have stored something other than the value:
            // setting -5 when there are 3 reports 0.
            if (ChangeCount(ref _gameItemCount, value))
                OnGameItemCountChange?.Invoke(_gameItemCount);
        }
    }

    /// <summary>The credits for importing a song.</summary>
    public int ImportSongCount
    {
        get => _importSongCount;
        set
        {
            if (ChangeCount(ref _importSongCount, value))
                OnImportSongCountChange?.Invoke(_importSongCount);
        }
    }

    public int lastPlaySong
    {
        get => _lastPlaySong;
        set
        {
            // The |= keeps an earlier unsaved change marked when the same song is set again.
            isDirty |= value != _lastPlaySong;
            _lastPlaySong = value;
        }
    }

    /// <summary>Gives a new player's values without raising events. Shields and import credits are kept.</summary>
    public void SetDefaults()
    {
        (version, raceCount, _diamond) = (CurrentVersion, 0, 0);
        (playerSkinId, worldSkinId, _lastPlaySong) = (FirstSkin, FirstWorld, FirstSong);
        (dictSongData, dictMySongData, dictSkinData) = ([], [], []);
        settings = new GlobalSettings();
        // CheckLoadWasCompleted polls until this is true, and when there is no save file, this
        // method is what ends the load.
        isLoaded = true;
    }

    /// <summary>Repairs what a save holds but this build or this device cannot give.</summary>
    public void Validate()
    {
        // The pattern fails both for an id that the shop lacks and for an item that is not a skin.
        if (Xls.Instance.shopConfig.GetShopDefById(playerSkinId) is not { Type: ShopType.Skin })
            (playerSkinId, isDirty) = (FirstSkin, true);
        if (Xls.Instance.worldConfig.GetWorld(worldSkinId) is null)
            (worldSkinId, isDirty) = (FirstWorld, true);
        if (DeviceUtils.IsOldMachine() || !GraphicsUtil.isSupportRGB111110F)
            settings.HighQuality = false;
    }

    public bool ChangePlayerSkin(int id)
    {
        if (id == playerSkinId)
            return false;

        // The trial ends before the event, because CurGameSkinId prefers a tried skin and handlers
        // would otherwise still get that one.
        SkinController.tryPlayerSkinId = SkinController.NoSkin;
        playerSkinId = id;
        OnPlayerSkinChange?.Invoke(id);
        isDirty = true;
        return true;
    }

    /// <summary>
    /// Raises the event even if nothing changed and leaves isDirty alone, so a caller who wants the
    /// choice kept has to save.
    /// </summary>
    public void SetQuality(bool highQuality)
    {
        settings.HighQuality = highQuality;
        OnQualityChange?.Invoke();
    }

    public void AddDiamonds(int amount) => Diamond = Tally.Add(_diamond, amount);

    public void AddGameItems(int amount) => GameItemCount = Tally.Add(_gameItemCount, amount);

    public void AddImportSongCredits(int amount) => ImportSongCount = Tally.Add(_importSongCount, amount);

    /// <summary>
    /// The first call ends isNewUser. raceCount is a plain property without ChangeCount behind it,
    /// so the dirty mark is set here.
    /// </summary>
    public void AddRaceCount()
    {
        raceCount = Tally.Add(raceCount, 1);
        isDirty = true;
    }

    private bool ChangeCount(ref int count, int value)
    {
        if (value == count)
            return false;

        count = int.Max(value, 0);
        isDirty = true;
        return true;
    }
}

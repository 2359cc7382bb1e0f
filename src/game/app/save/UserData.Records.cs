/*
 * Holds the player's results with songs and skins, and raises events when stars or favourites
 * change. The getters, the updates and the favourite check reach their records through Slot, which
 * adds a missing one, so even asking about an unknown id enlarges the dictionary and the next
 * save. Improve decides what counts as better, for stars and scores alike.
 */
using System.Runtime.InteropServices;

namespace Corvane;

// The records of songs and skins. Each comes into being when it is first asked for.
public sealed partial class UserData
{
    public event Action<int>? OnSongStarsChange;
    public event Action<string>? OnMySongStarsChange;
    public event Action<SongDataDef, bool>? OnFavSongChange;

#pragma warning disable CS0067 // The screens follow these two, though nothing changes a record in a way that raises them.
    public event Action<int>? OnSkinDataChange;
    public event Action<int>? OnSongDataChange;
#pragma warning restore CS0067

    /// <summary>
    /// Loading and SetDefaults put a new dictionary here, so a record fetched earlier is then no
    /// longer the one that gets saved.
    /// </summary>
    public Dictionary<int, SongItemData> dictSongData { get; private set; } = [];

    /// <summary>By the imported song's file name.</summary>
    public Dictionary<string, MySongData> dictMySongData { get; private set; } = [];

    public Dictionary<int, SkinData> dictSkinData { get; private set; } = [];

    public SongItemData GetSongItemDataById(int id) => Slot(dictSongData, id) ??= new SongItemData { Id = id };

    public MySongData GetMySongDataByName(string name) => Slot(dictMySongData, name) ??= new MySongData();

    public SkinData GetSkinDataById(int id) => Slot(dictSkinData, id) ??= new SkinData { Id = id };

    /// <summary>Keeps the best stars and the best score, and tells whether the score is a new record. The caller saves.</summary>
    public bool UpdateSongDataInfo(int id, int score, byte star)
    {
        SongItemData record = GetSongItemDataById(id);
        // Stars and score are judged apart: with 2 stars and 900 points kept, a run of 3 stars and
        // 850 points raises the event, yet returns false. Handlers run before the score is
        // updated.
        if (Improve(ref record.Star, star))
            OnSongStarsChange?.Invoke(id);
        return Improve(ref record.Score, score);
    }

    /// <inheritdoc cref="UpdateSongDataInfo"/>
    public bool UpdateMySongDataInfo(string name, int score, byte star)
    {
        MySongData record = GetMySongDataByName(name);
        if (Improve(ref record.Star, star))
            OnMySongStarsChange?.Invoke(name);
        return Improve(ref record.Score, score);
    }

    /// <summary>The stars of all catalogue songs.</summary>
    public int GetSumStars() => dictSongData.Values.Sum(record => record.Star);

    public bool IsFavSongByDef(SongDataDef? def) => def is not null && GetSongItemDataById(def.Id).FavTime != 0;

    public bool ChangeFavSongState(SongDataDef def, bool isHeart)
    {
        if (IsFavSongByDef(def) == isHeart)
            return false;

        // FavTime is both flag and time: Unix seconds for a favourite, and 0, which IsFavSongByDef
        // tests for, otherwise.
        GetSongItemDataById(def.Id).FavTime = isHeart ? (uint)DateTimeOffset.UtcNow.ToUnixTimeSeconds() : 0;
        OnFavSongChange?.Invoke(def, isHeart);
        isDirty = true;
        return true;
    }

    /// <summary>
    /// Returns a reference to the key's place in the dictionary, null when just added, which the
    /// caller's ??= fills. It must not be used once the dictionary has gained or lost entries.
    /// </summary>
    private static ref TRecord? Slot<TKey, TRecord>(Dictionary<TKey, TRecord> records, TKey key) where TKey : notnull =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(records, key, out _);

    private static bool Improve<T>(ref T best, T result) where T : IComparisonOperators<T, T, bool>
    {
        if (result <= best)
            return false;

        best = result;
        return true;
    }
}

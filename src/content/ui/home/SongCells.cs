/*
 * Builds the two templates for rows in the song lists, one for the catalogue and one for imported
 * songs. Both start from Face, which makes the shared parts in their resting look, and end in
 * Assemble, which lays those parts out around the title, byline and badges it is given. Assemble
 * reads the cell's face, so the face must be set before the call.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The cells of the song lists.</summary>
public static class SongCells
{
    public const float Height = 144;

    private const float CoverSize = 112;
    private const float TextStart = 150;
    private const float PlayWidth = 140;

    private static readonly Lettering Author = Theme.Caption.Left with { Size = 22 };

    public static Node Catalogue()
    {
        Label tag = Plain("", Theme.Badge);
        Image flame = Icon(Icons.Hot, 18).Tinted(Theme.Badge.Color);
        // The difficulty badges follow the order of the enum's values, which also gives each its
        // rank, and start hidden. A new SongDegreeType needs a text under "song.hard." and its
        // name.
        var cell = new SongItemUI
        {
            face = Face(),
            txtAuthor = Plain("", Author),
            txtTag = tag,
            hotFlame = flame.Node,
            imgTag = Row(3, flame, tag).Padded(new Insets(11, 0)).Sized(0, 32).Fitted().Add(new Image { BlocksPointer = false }),
            tags = [CellArt.Tag(SongTagType.New), CellArt.Tag(SongTagType.Hot), CellArt.Tag(SongTagType.Sale)],
            hardTags =
                [.. Enum.GetValues<SongDegreeType>().Select((degree, rank) => DifficultyBadge($"song.hard.{degree}", rank).Hidden())],
            oriCover = Covers.Default,
            ToggleHeart = Heart(),
        };
        // The heart is added after the rest, with its right edge on the play button's left edge:
        // Padding from the side plus PlayWidth.
        return Assemble(cell, Line(10, cell.face.txtSongName, cell.imgTag), cell.txtAuthor, cell.hardTags)
            .Holding(cell.ToggleHeart.At(Anchor.Right, -Theme.Padding - PlayWidth));
    }

    /// <summary>
    /// One label serves twice: it is laid out as the byline, and its localization component goes to
    /// the cell. With no badges, the third line holds just the stars.
    /// </summary>
    public static Node Imported()
    {
        Label byline = Text(MySongItemUI.Byline, Author);
        var cell = new MySongItemUI { face = Face(), byline = byline.Node.Require<UILocalizationLabel>() };
        return Assemble(cell, cell.face.txtSongName, byline, []);
    }

    /// <summary>
    /// Makes new nodes on each call, so no two templates share any. Each picture starts with the
    /// same sprite that is stored beside it as the normal, gray or play look.
    /// </summary>
    private static SongFace Face() => new()
    {
        txtSongName = Plain("", Theme.Body.Left),
        btnPlay = PrimaryButton("song.play", height: 82).Sized(PlayWidth, 82),
        btnPlaySong = Tappable(),
        imgSongCover =
            Piece(new CircleImage { sprite = Covers.Default, segements = 32, BlocksPointer = false }).Sized(CoverSize, CoverSize),
        imgStars = [Icon(Art.EmptyStar, 32), Icon(Art.EmptyStar, 32), Icon(Art.EmptyStar, 32)],
        lightStar = Art.Star,
        grayStar = Art.EmptyStar,
        imgSongState = Icon(CellArt.Play, 52),
        IconPlay = CellArt.Play,
        IconPause = CellArt.Pause,
        IconWait = CellArt.Wait,
        imgAlbumCircle = Icon(CellArt.Ring, CellArt.RingSize),
        lightCircle = CellArt.LitRing,
        normalCircle = CellArt.Ring,
        imgBg = Card(),
        lightBg = CellArt.LitCard,
        normalBg = Art.Card,
    };

    private static Node Assemble(SongCell cell, EngineObject title, Label byline, Node[] badges)
    {
        SongFace face = cell.face;
        face.txtSongName.MinScale = 0.85f;
        // The three lines take 40 + 28 + 44 and two gaps of 2, which is 116 of the cell's 144.
        Node details = Column(
            2,
            title.Sized(0, 40),
            byline.Sized(0, 28),
            Line(4, [.. face.imgStars, Space(6), .. badges]).Sized(0, 44));
        // The wait mark turns on the key, and about the key's corner it would sweep over the stars.
        Image key = face.imgSongState.At(Anchor.BottomRight, -8, 8).TurningAbout(Anchor.Center);
        // The cover's button spans 2 to 146, so the text, starting at 154, clears it by 8. On the
        // right the inset covers the play button, its padding and a further Padding + 8.
        return View(
            cell,
            face.imgBg,
            face.btnPlaySong.Holding(face.imgSongCover, face.imgAlbumCircle, key)
                .Sized(Height, Height).At(Anchor.Left, 2),
            details.Filling(new Insets(TextStart + 4, 0, PlayWidth + 2 * Theme.Padding + 8, 0)),
            face.btnPlay.At(Anchor.Right, -Theme.Padding)).Sized(0, Height);
    }

    private static Node Line(float gap, params IEnumerable<EngineObject> pieces) => Row(gap, pieces).Aligned(Align.Start);

    /// <summary>
    /// Both hearts lie in the same place, and the toggle is given one for each state.
    /// </summary>
    private static Toggle Heart()
    {
        var (full, empty) = (Icon(Icons.FullHeart, 42).Tinted(Theme.Hot).Popping(), Icon(Icons.Heart, 42).Tinted(Color.Hex(0x9A88E0)));
        return Piece(
            new Toggle { OnMark = full.Node, OffMark = empty.Node },
            Group("Mark", empty, full).Filling(new Insets(0, 14, 0, 0))).Sized(76, 96);
    }
}

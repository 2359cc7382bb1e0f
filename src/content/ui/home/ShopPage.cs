/*
 * Builds the shop as a tree of nodes and wires the pieces into the components that run it. Create
 * makes the ShopPanel and its two grids first, since TabBar needs the panel to link the tab bar to
 * it, and then sets the carousel above the tabs and lists. Each grid gets one cell as its
 * template, with names, counts and pictures left empty here.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The shop page: the ship on its plinth between the carousel's arrows, and under it the tabs and their grids.</summary>
internal static class ShopPage
{
    /// <summary>
    /// Used both as the carousel's height and as the inset above the body, so that the tabs begin
    /// where the carousel ends.
    /// </summary>
    private const float Showroom = 582;

    public static Node Create()
    {
        var shop = new ShopPanel { _skinUIList = Grid(SkinCell()), _itemUIList = Grid(ItemCell()) };
        Label hint = Text("shop.items.hint", Theme.Prose with { Size = 26 }).Sized(0, 130).AtBottom(margin: Theme.Margin);
        // The hint is tied to the list twice: Holding makes it a child in the tree, and Footer
        // tells the list which box closes its content.
        shop._itemUIList.Holding(hint).Footer = hint.Box;
        // Both lists fill the same area, which starts at TabsHeight + Gap to clear the tab bar, so
        // showing both would lay one over the other.
        Node body = Group(
            "Body",
            HomeScreens.Ground(110).Filling(new Insets(0, 40, 0, 0)),
            TabBar(shop).Sized(0, Theme.TabsHeight).AtTop(margin: Theme.Margin),
            Group("Lists", shop._skinUIList, shop._itemUIList).Filling(new Insets(0, Theme.TabsHeight + Theme.Gap, 0, 0)));
        return View(shop, body.Filling(new Insets(0, Showroom, 0, 0)), Carousel());
    }

    private static RecyclingList Grid(Node cell) => Piece(
        new RecyclingList { CellTemplate = cell, Gap = Theme.Gap, Padding = new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap) });

    private static TopSkinContainer Carousel()
    {
        var carousel = new TopSkinContainer
        {
            txtName = Plain("", Theme.Title with { Size = 54 }).Shadowed(),
            btnLeft = IconButton(Icons.Back),
            btnRight = IconButton(Icons.Next),
            btnUse = PrimaryButton("shop.use", height: 84).Sized(240, 84).Popping(),
        };
        return Piece(
            carousel,
            carousel.txtName.Sized(0, 70).AtTop(HomeScreens.TopBarHeight + 4, 110),
            carousel.btnLeft.At(Anchor.Left, Theme.Margin, -30),
            carousel.btnRight.At(Anchor.Right, -Theme.Margin, -30),
            carousel.btnUse.At(Anchor.Bottom, 0, Theme.Margin)).Sized(0, Showroom).AtTop();
    }

    private static ShopTopNav TabBar(ShopPanel shop)
    {
        var (ships, world, items) =
            (Tag("shop.tab.ships", Icons.Skin), Tag("shop.tab.world", Icons.Language), Tag("shop.tab.items", Icons.Shop));
        // Tags runs ships, items, world, while the row on screen runs ships, world, items, so an
        // index into one is not an index into the other.
        var bar = new ShopTopNav
        {
            ShopPanel = shop,
            Tags = [ships, items, world],
            ToggleAircraft = ships.Node.Require<Toggle>(),
            ToggleWorld = world.Node.Require<Toggle>(),
            ToggleItems = items.Node.Require<Toggle>(),
        };
        // Ships starts as the chosen tab; the other two are drawn as not chosen.
        foreach (ShopNavTag tag in bar.Tags)
            tag.Show(chosen: tag == ships);
        return Tabs(bar.ToggleAircraft, bar.ToggleWorld, bar.ToggleItems).With(new ToggleGroup()).Add(bar);
    }

    /// <summary>
    /// Attaches the Toggle to the tag's own node, which is where TabBar finds it again with
    /// Require.
    /// </summary>
    private static ShopNavTag Tag(string key, Sprite icon)
    {
        Image mark = Picture(Art.ActiveTab);
        var tag = new ShopNavTag { ImgIcon = Icon(icon, 32), Text = Text(key) };
        return Piece(tag, mark, Row(10, tag.ImgIcon, tag.Text)).With(new Toggle { OnMark = mark.Node });
    }

    private static Node SkinCell()
    {
        Node inUse = Row(6, Icon(Icons.Check, 24).Tinted(Theme.Mint), Text("shop.inUse", Theme.Small with { Color = Theme.Mint }));
        var cell = new SkinItemUI
        {
            btnTrySkin = CardButton(),
            btnUse = VioletButton("shop.use", height: 60).Sized(116, 60),
            imgSkin = Icon(null).Sized(196, 150),
            txtName = Plain("", Theme.Body.Left with { Size = 28 }),
            imgUsing = Group("In use", CardLine(), inUse.At(Anchor.BottomLeft, Theme.Padding, 28)),
        };
        cell.btnTrySkin.Holding(
            Glow(Theme.Violet.WithAlpha(0.5f), 0).Sized(230, 160).At(Anchor.Right),
            cell.imgSkin.At(Anchor.Right, -8),
            cell.txtName.Sized(150, 40).At(Anchor.TopLeft, Theme.Padding + 2, -16),
            cell.imgUsing);
        // The use button is a sibling of the card button, not a child. It shares the bottom left
        // corner with the "In use" mark, so the two would overlap if shown together.
        return View(cell, cell.btnTrySkin, cell.btnUse.At(Anchor.BottomLeft, 16, 16)).Sized(0, 162);
    }

    private static Node ItemCell()
    {
        var cell = new ShopItemUI
        {
            imgIcon = Icon(null, 180),
            txtCount = Plain("", Theme.Display with { Size = 44 }),
            btnVideo = VideoButton("shop.free", 76),
        };
        // The icon is 180 high and hangs 10 below the card's top, so it ends at 190; the count
        // starts at 184 and overlaps it by 6.
        return View(
            cell,
            Card(cell.imgIcon.At(Anchor.Top, 0, -10), cell.txtCount.Sized(0, 52).AtTop(184, 12), cell.btnVideo.AtBottom(16, 16)))
            .Sized(0, 344);
    }
}

/*
 * Builds the sub-scene that MenuBackground places behind the song list. Create takes sky, light
 * and rocks from one MenuLandscape, makes the land out of repeated laps of WindingRoad, and gives
 * land, ship and camera to a Cruise. Cruise then slides the land past on each frame, while the
 * skyline, which it is not given, stays where it is.
 */
namespace Corvane.Content;

/// <summary>Behind the song list: the player's ship on a winding road at dusk.</summary>
internal static class DuskFlight
{
    public static Node Create()
    {
        var dusk = new MenuLandscape(World1.Plan.Zones[1], skyTurn: 17);
        var cruise = new Cruise
        {
            Land = Land(dusk),
            Ship = new Node("Ship", new PreviewScene { rotationY = 0, enterPos = new(0, 0, -20), exitPos = new(0, 6, 60) }),
            Eye = MenuCamera.Create(share: 0.4f, fieldOfView: 50, fade: 0.26f),
        };
        Mesh[] ranges = Rocks.Several(2, Rocks.Range);
        // With i from 0 to 11 the ranges stand from x = -880 to 880, and even the outermost are
        // nearer than MenuCamera.Sight.
        Node skyline = dusk.Rocks(ranges, 12, (50, 100), (i, dice) => new Vector3(160 * i - 880, 0, dice.Range(780f, 950)));
        // Land, ship and camera must share a parent, since Cruise derives the local positions of
        // the other two from the land's.
        return dusk.Scene("Songs", cruise, cruise.Land, cruise.Ship, cruise.Eye, skyline);
    }

    private static Node Land(MenuLandscape dusk)
    {
        Mesh[] buttes = Rocks.Several(3, Rocks.Buttes);
        Node lap = new(
            "Lap",
            new MeshRenderer { Mesh = WindingRoad.Surface(), Material = Materials.Unlit() },
            new MeshRenderer { Mesh = WindingRoad.EdgeGlow(), Material = Materials.Beam() },
            new Node("Gems", Enumerable.Range(0, 15).Select(i => Gem(60 + 300 * (i / 5) + 13 * (i % 5)))),
            dusk.Rocks(buttes, 16, (24, 44), (i, dice) => Roadside(i, 16, dice.Range(42f, 110))),
            dusk.Rocks(buttes, 4, (60, 95), (i, dice) => Roadside(i, 4, dice.Range(190f, 300))),
            dusk.Feather(Roadside(1, 2, 85), 125, lean: -6),
            dusk.Feather(Roadside(4, 5, 100), 140, lean: 7));

        // Enough laps to reach from behind the camera into the haze, wherever in its period the flight is.
        return new Node("Land", Enumerable.Range(-1, 4).Select(number =>
        {
            Node copy = lap.CloneDormant();
            // Laps start at -900, 0, 900 and 1800. Cruise takes off less than 900, so road remains
            // beyond the 1700 that the camera sees.
            copy.LocalPosition = Vector3.Forward * (number * WindingRoad.Period);
            return copy;
        }));
    }

    /// <summary>One of so many places in a period, on alternate sides.</summary>
    private static Vector3 Roadside(int number, int count, float distance) =>
        WindingRoad.At(WindingRoad.Period * number / count) + Vector3.Right * (number % 2 * 2 - 1) * distance;

    /// <summary>
    /// Land asks for three rows of five: number 7 lies at 60 + 300 + 26 = 386.
    /// </summary>
    private static Node Gem(float depth) =>
        new("Gem", new MeshRenderer { Mesh = PrizeModels.Octahedron, Material = ItemLooks.Fixture }, new RotationLocalY { speed = 90 })
        {
            LocalPosition = WindingRoad.At(depth, across: 5, height: 1.9f),
            LocalScale = new Vector3(0.6f),
        };
}

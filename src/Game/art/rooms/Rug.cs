using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The carpet catalogue: six rugs lying on the floor, each its own shape and colours, tintable.</summary>
public static class Rug
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Coral Oval Rug", "Mint Ripple Rug", "Striped Fringe Rug", "Sunny Checked Rug", "Flower Rug", "Rainbow Rug", "Star Rug", "Paw Print Rug"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 3 };

    /// <summary>The size a rug is designed at (seen flat on the floor, so wide and low).</summary>
    public static readonly Vector2 Size = new(360, 100);

    private static readonly Color[] Grounds =
        [Color.Hex("#ff9f8a"), Color.Hex("#8fd6b8"), Color.Hex("#b7a6f2"), Color.Hex("#f7cf6b"), Color.Hex("#ffb3cc"), Color.Hex("#86b8e8"), Color.Hex("#ffd36e"), Color.Hex("#d9b48f")];

    /// <summary>Draws rug <paramref name="item"/> centred in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        var g = look.Item(Grounds[i], hue);
        var dark = look.Item(Grounds[i].Darker(0.2f), hue);
        var light = look.Item(Grounds[i].Lighter(0.4f), hue);
        var c = new Vector2(180, 50);
        switch (i)
        {
            case 0:
                p.FillEllipse(c, new Vector2(178, 48), dark);
                p.FillEllipse(c, new Vector2(166, 42), g);
                p.FillEllipse(c, new Vector2(120, 28), light);
                p.FillEllipse(c, new Vector2(108, 23), g);
                break;
            case 1:
                for (var k = 0; k < 5; k++)
                {
                    p.FillEllipse(c, new Vector2(150 - k * 28, 48 - k * 9), k % 2 == 0 ? g : light);
                }
                break;
            case 2:
                for (var x = 14f; x < 346f; x += 10f)
                {
                    p.Line(new Vector2(x, 6), new Vector2(x, 94), 3, light);
                }
                p.FillRect(new Rect(20, 10, 320, 80), g);
                for (var y = 22f; y < 84f; y += 18f)
                {
                    p.FillRect(new Rect(20, y, 320, 7), dark);
                }
                break;
            case 3:
                p.FillRoundedRect(new Rect(10, 8, 340, 84), 10, dark);
                for (var k = 0; k < 10; k++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        p.FillRect(new Rect(16 + k * 33, 14 + row * 24.5f, 32, 24), (k + row) % 2 == 0 ? g : light);
                    }
                }
                break;
            case 4:
                for (var k = 0; k < 6; k++)
                {
                    var a = k * MathF.PI / 3f;
                    p.FillEllipse(c + new Vector2(MathF.Cos(a) * 100, MathF.Sin(a) * 26), new Vector2(74, 24), g);
                }
                p.FillEllipse(c, new Vector2(70, 22), look.Paint(Palette.Star));
                break;
            default:
                for (var k = 0; k < 5; k++)
                {
                    p.FillEllipse(c, new Vector2(176 - k * 26, 48 - k * 7), look.Item(RoomPalette.Party[k], hue));
                }
                break;
        }
        p.Pop();
    }
}

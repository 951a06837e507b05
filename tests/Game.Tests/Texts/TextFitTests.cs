/*
 * Opens the main scene once per language file, forces its localised texts visible and measures
 * each one against its own rectangle. The labels draw themselves into Measuring, a painter that
 * puts nothing on screen and only records the width, size and colour of each line. Spills are
 * gathered over the whole scene and asserted at the end, so one failing run names every label that
 * is too big in that language.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.State;

namespace Game.Tests.Texts;

/// <summary>
/// In every language every word of the house's panels stays in its box: each panel is shown, and each text drawn in
/// its rectangle with letters a little wider than the game's font has (so a near miss on screen fails here first).
/// </summary>
public sealed class TextFitTests
{
    /// <summary>
    /// Width of a letter as a share of the font size. All letters count the same, so the result
    /// depends on the number of characters and not on which they are.
    /// </summary>
    private const float LetterWidth = 0.56f;

    public static TheoryData<string> Files => new(LanguageFiles.Names);

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_text_of_the_houses_panels_fits_its_box(string language)
    {
        using var h = new Harness(GameSetup.Install);
        h.Platform.ResourceFallback = LanguageFiles.Read;
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetString(PrefKeys.Language, language);
        // The language has to be in the store before the scene loads, since the test never sets it
        // on the text manager itself.
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        // ToList takes the texts before the loop starts switching objects on, so the search is
        // finished before its subject changes.
        foreach (var text in h.World.FindObjectsOfTypeIncludingInactive<tx_LOC>().ToList())
        {
            // An object is active only when all its ancestors are, so the walk goes up to the root
            // and switches on every parent.
            for (var up = text.transform; up is not null; up = up.parent)
            {
                up.gameObject.SetActive(true);
            }
        }
        h.Step();

        var painter = new Measuring();
        var spills = new List<string>();
        foreach (var label in h.World.FindObjectsOfType<tx_LOC>().Where(t => t.isActiveAndEnabled).Select(t => t.GetComponent<Text>()!))
        {
            var box = label.rectTransform.ScreenRect();
            // One painter serves all labels; without clearing it, the lines of earlier labels
            // would be counted for this one.
            painter.Lines.Clear();
            label.Draw(painter, box, 1f);
            // An outlined text draws each line twice, its shadow first.
            var lines = painter.Lines.Where(l => l.Color == label.color).ToList();
            // Each line takes 1.15 times the largest size: two lines of size 20 need 2 * 20 * 1.15
            // = 46. Max throws on an empty list, so a label must draw at least one line in its own
            // colour to be measured.
            var high = lines.Count * lines.Max(l => l.Size) * 1.15f;
            var wide = lines.Max(l => l.Width);
            // Width is checked for every label, height only for those that wrap. Half a unit of
            // overrun is tolerated.
            if (wide > box.width + 0.5f || (label.wrap && high > box.height + 0.5f))
            {
                spills.Add($"{label.gameObject.name} \"{label.text}\": {wide:0} x {high:0} in {box.width:0} x {box.height:0}");
            }
        }
        Assert.True(spills.Count == 0, language + ": " + string.Join("; ", spills));
    }

    /// <summary>Measures letters <see cref="LetterWidth"/> of their size wide and keeps each line drawn.</summary>
    private sealed class Measuring : IPainter
    {
        public List<(float Width, float Size, Color Color)> Lines { get; } = [];

        /// <summary>
        /// Five letters at size 20 measure 5 * 20 * 0.56 = 56 wide and 20 high.
        /// </summary>
        public Vector2 MeasureText(string text, float size) => new(text.Length * size * LetterWidth, size);
        /// <summary>
        /// Position and alignment are dropped, because only the extent of a line is compared with
        /// the box.
        /// </summary>
        public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Lines.Add((MeasureText(text, size).X, size, color));
        public void Push() { }
        public void Pop() { }
        public void Translate(float x, float y) { }
        public void Rotate(float degrees) { }
        public void Scale(float x, float y) { }
        public void FillRect(Rect rect, Color color) { }
        public void FillGradient(Rect rect, Color top, Color bottom) { }
        public void FillRoundedRect(Rect rect, float radius, Color color) { }
        public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void FillEllipse(Vector2 center, Vector2 radii, Color color) { }
        public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) { }
        public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
        public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) { }
        public void BeginClip(Rect screenRect) { }
        public void EndClip() { }
        public void Begin3D(CameraView view) { }
        public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) { }
        public void End3D() { }
    }
}

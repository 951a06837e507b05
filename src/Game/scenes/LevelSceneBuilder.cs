/*
 * Builds the level map in one pass and hands its parts to a LevelSceneManager. The scenery, marks
 * and pet marker hang under a tall content rect that DragScroll moves inside a masked viewport,
 * while the title, close button and loading label sit on the canvas and stay put. The drawing
 * callbacks capture objects made here and read them when they paint.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Map;
using Game.Art.Pet;
using Game.Home;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The level map overlay: the scenery and road with a mark per level, the pet on the current mark, a title banner
/// over a fade at the top and the HUD's close button.
/// </summary>
public static class LevelSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "LevelCanvas", sortingOrder: 20).transform;
        var height = LevelMapArt.Height;
        var viewport = Ui.Rect(canvas, "MapView", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        viewport.gameObject.AddComponent<RectMask>();
        var scroll = viewport.gameObject.AddComponent<DragScroll>();
        var content = Ui.Rect(viewport.transform, "MapContent", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(540, height));
        // With y running down, anchor and pivot are both on the bottom edge, so at scroll 0 the
        // map's foot meets the viewport's.
        content.pivot = new Vector2(0.5f, 1f);
        var scenery = content.gameObject.AddComponent<LiveDrawing>();
        scenery.drawing = (p, r, _, _) => LevelMapArt.Scenery(p, r);
        scenery.raycastTarget = true;
        scroll.content = content;
        // The road starts at the bottom: scrolling moves the map down to bring later levels into view.
        scroll.minY = 0f;
        // The viewport counts as 960 high: a map of 2400 could move down 1440 before its top edge
        // shows.
        scroll.maxY = height - 960f;

        var marks = new Image[LevelMapArt.Marks];
        for (var i = 0; i < marks.Length; i++)
        {
            // Marks are anchored to the content's top edge, so the height is added to positions
            // measured from its bottom edge.
            var at = LevelMapArt.MarkPosition(i) + new Vector2(0, height);
            var mark = Ui.Image(content.transform, "Level" + (i + 1), new Vector2(0.5f, 0f), at, new Vector2(70, 70), LevelMapArt.Upcoming);
            mark.raycastTarget = false;
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            // The sprite is compared at each paint, so the number's look follows a swapped sprite;
            // number and mark are declared inside the loop, giving each callback its own.
            Ui.Rect(mark.transform, "Number", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 70)).gameObject.AddComponent<LiveDrawing>().drawing =
                (p, r, _, _) => MarkBadges.Number(p, r, number, mark.sprite == LevelMapArt.Upcoming);
            marks[i] = mark;
        }
        var pet = canvas.gameObject.world.Store.GetInt(PrefKeys.BigChar, 0) != 0 ? PetModel.GrownUp : PetModel.Small;
        var marker = Ui.Rect(content.transform, "PetMarker", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(160, 220));
        marker.pivot = new Vector2(0.5f, MapMarker.MarkAt);
        marker.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, _, time) => MapMarker.Draw(p, r, pet, time);
        // Its rect is relative to the marker's pivot, hence the 220 * MarkAt below, which converts
        // to a distance from the marker's top.
        var pennant = MapMarker.Pennant;
        var markerLevel = Ui.Text(marker.transform, "MarkerLevel", "1", new Vector2(0.5f, 0f),
            new Vector2(pennant.center.X, 220 * MapMarker.MarkAt + pennant.center.Y - 3f), new Vector2(pennant.width, pennant.height), 22f, Palette.Cream);
        markerLevel.outline = true;
        markerLevel.resizeTextForBestFit = true;

        HudControls.Picture(canvas, "MapTitleBar", new Rect(0, 0, 540, LevelMapArt.TitleBar), LevelMapArt.Title);
        var face = LevelMapArt.TitleFace;
        HudControls.Label(canvas, "MapTitle", "map_title", new Rect(face.x, face.y - 4f, face.width, face.height), 32f, Palette.Cream, TextAlign.Center).outline = true;
        var manager = scene.Create("LevelSceneManager").AddComponent<LevelSceneManager>();
        HudControls.Button(canvas, "CloseMap", new Rect(540f - 100f, 24f, 80f, 80f), ButtonTone.Coral, ControlIcons.Close).onClick.AddListener(manager.Close);
        var loading = Ui.Label(canvas, "Loading", "map_loading", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60), 32f, Palette.Cream);
        loading.outline = true;

        manager.Loading = loading.gameObject;
        manager.levels = marks;
        manager.Character = marker;
        manager.CharacterLevel = markerLevel;
        manager.ImageForLevel = [LevelMapArt.Current, LevelMapArt.Passed];
        // Puts the point 600 down the viewport: the content's top lies at 960 - height + scroll,
        // and adding at.Y leaves 960 - 360.
        manager.ScrollTo = at => scroll.ScrollTo(height - 360f - at.Y);
    }
}

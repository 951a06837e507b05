using Engine;
using Game.State;

namespace Game.Minigames;

/// <summary>The way from a mini-game screen into the coin shop, which returns to the scene it was opened from.</summary>
public static class ShopDoor
{
    public static void Open(World world, string fromScene)
    {
        world.Store.SetString(PrefKeys.Scene, fromScene);
        world.Store.Flush();
        world.Scenes.LoadSceneAsync(SceneNames.Shop, LoadSceneMode.Additive);
    }
}

using Engine;

namespace Game.Home;

/// <summary>Shows one shot of an intro film and hides the others.</summary>
public static class IntroShots
{
    public static void Show(GameObject[] shots, int index)
    {
        for (var k = 0; k < shots.Length; k++)
        {
            shots[k].SetActive(k == index);
        }
    }
}

using Game.State;

namespace Game.Care.Bath;

/// <summary>The tutorial's order in the bath: the soap, the shower and closing each work only at their own step.</summary>
public static class BathSteps
{
    public static bool Allows(int step) => !HouseFacts.ISTUTORIAL || BathRoomManager.counteroftutsteps == step;

    /// <summary>Moves the tutorial on when it is at <paramref name="step"/>.</summary>
    public static void Done(BathRoomManager bath, int step)
    {
        if (HouseFacts.ISTUTORIAL && BathRoomManager.counteroftutsteps == step)
        {
            bath.TutorialStep(step + 1);
        }
    }
}

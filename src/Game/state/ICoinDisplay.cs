namespace Game.State;

/// <summary>A coin balance on screen that re-reads the stored balance when coins change elsewhere.</summary>
public interface ICoinDisplay
{
    void RefreshCoinDisplay();
}

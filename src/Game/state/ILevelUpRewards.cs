namespace Game.State;

/// <summary>What follows a level-up: the reward cards and the spinner.</summary>
public interface ILevelUpRewards
{
    void EnterLevelUP();
}

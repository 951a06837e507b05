namespace Game.State;

/// <summary>The host's full-screen breaks between moments of play.</summary>
public interface IInterstitials
{
    void ShowInterstitial();
}

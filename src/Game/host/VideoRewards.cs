using Engine;
using Game.Home;

namespace Game.Host;

/// <summary>
/// Who pays each rewarded video: the video name the game asked the host for, and the class of the manager
/// (an <see cref="IVideoReward"/>) whose <see cref="IVideoReward.ContinueVideo"/> grants it. Videos not listed
/// pay nothing. Receivers are named by class because most live in scenes loaded only while their game runs.
/// </summary>
public static class VideoRewards
{
    // The spinner run of a level-up gift also plays UI sound 0; that is LevelControl's to do.
    private static readonly Dictionary<string, string> Receivers = new()
    {
        ["Gift"] = "LevelControl",
        ["PotionWatchVideo"] = nameof(ArrangManager),
        ["promotion"] = "PromotionMenager",
        ["ShopCoins"] = "ShopManager",
        ["CatchRabbit"] = "RabbitManager",
        ["JumpGame"] = "JumpManager",
        ["RotateGame"] = "MiniGame1Manager",
        ["SnakeGame"] = "SnakeManager",
        ["DonutGame"] = "DonutManager",
        ["FoodGame"] = "FoodGameManager",
        ["SurfGame"] = "SurfManager",
        ["Airplanewatchvideo"] = "AirplaneManager",
        ["Basketballwatchvideo"] = "BasketballManager",
        ["Footballwatchvideo"] = "FootballManager",
        ["Airplanewatchvideosportscene"] = "SportManager",
        ["Basketballwatchvideosportscene"] = "SportManager",
        ["Footballwatchvideosportscene"] = "SportManager",
    };

    /// <summary>The class name of the manager that pays <paramref name="video"/>, or null when it pays nothing.</summary>
    public static string? ReceiverOf(string video) => Receivers.GetValueOrDefault(video);

    /// <summary>Pays <paramref name="video"/> through the first loaded receiver of its class; nothing when none is loaded.</summary>
    public static void Pay(World world, string video)
    {
        var receiver = ReceiverOf(video);
        if (receiver is null)
        {
            return;
        }
        world.FindObjectsOfType<IVideoReward>().FirstOrDefault(r => r.GetType().Name == receiver)?.ContinueVideo();
    }
}

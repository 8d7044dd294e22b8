namespace Darovi.Game;

/// <summary>The rooms, their decor editors, and the activities.</summary>
public enum RoomCode
{
    Living, Kitchen, Bathroom, Bedroom,
    LivingDecor, KitchenDecor, BathroomDecor, BedroomDecor,
    DressUp, Music, Piano, RockPaperScissors, Selfie,
}

/// <summary>The full-screen screens.</summary>
public enum ScreenId
{
    Settings, HowTo, LevelUp, LevelInfo, MiniGames, Legal, CoinShop, Share, Language, Fridge, Privacy, Credits, LevelUpPastMaximum, LoadGame, SaveGame,
    /// <summary>The level-up screen on which the pet grows.</summary>
    LevelUpGrowing = 16,
    /// <summary>The newsletter form.</summary>
    Newsletter = 18,
}

/// <summary>The dialogs of the main scene.</summary>
public enum DialogId
{
    Rate1, Rate2, TooTired, NotEnoughCoins, LockedUntil, WatchVideo, Reward,
    Volume = 8, Microphone, TryThese, GamesReward,
    SaveFailed = 14, CheckConnection, Saved, NotificationPermission, Sick, Carrot,
    Subscribed = 21, Exit, InstallApp, LoadFailed,
}

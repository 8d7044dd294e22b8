namespace Darovi.Game;

/// <summary>The entries of the "Interfejs" text table, in its order. Those with a number must keep it; the gaps are free.</summary>
public enum UiText
{
    /// <summary>"Yes"</summary>
    Yes,
    /// <summary>"No"</summary>
    No,
    /// <summary>"Tap to play!"</summary>
    TapToContinue,
    /// <summary>"Leaving already?"</summary>
    ExitTitle,
    /// <summary>"Do you want to close the game?"</summary>
    ExitQuestion,
    /// <summary>"Is that OK?"</summary>
    PermissionTitle,
    /// <summary>"May Darovi use the microphone? Nothing that it hears is kept or sent."</summary>
    PermissionMicrophone,
    /// <summary>"May Darovi use the camera? Photos stay on this computer."</summary>
    PermissionCamera,
    /// <summary>"May Darovi send reminders when your zoz needs you?"</summary>
    PermissionNotifications,
    /// <summary>"Not now"</summary>
    NotNow,
    /// <summary>"Never"</summary>
    Never,
    /// <summary>"The saved game was damaged, so the last good copy was loaded."</summary>
    StoreRecovered,
    /// <summary>"The game can’t be saved: the disk is full or locked."</summary>
    StoreNotWritable,
    /// <summary>"My photos"</summary>
    GalleryTitle,
    /// <summary>"Oh no, the photo couldn’t be saved. Is the disk full?"</summary>
    PhotoNotSaved,
    /// <summary>"The camera isn’t working, so let’s pose in the meadow!"</summary>
    CameraFailed,
    /// <summary>"Selfie time!"</summary>
    SelfieHelpTitle,
    /// <summary>"Drag me anywhere."</summary>
    SelfieHelpMove,
    /// <summary>"Pinch, or roll the wheel, to make me big or small."</summary>
    SelfieHelpSize,
    /// <summary>"Twist two fingers, or hold Shift and roll, to turn me."</summary>
    SelfieHelpTurn,
    /// <summary>"Share your picture"</summary>
    ShareTitle,
    /// <summary>"Copy"</summary>
    ShareCopy,
    /// <summary>"Open folder"</summary>
    ShareFolder,
    /// <summary>"Copied! Now paste it anywhere."</summary>
    ShareCopied,
    /// <summary>"The picture couldn’t be copied."</summary>
    ShareNotCopied,
    /// <summary>"Level up!"</summary>
    LevelUpTitle,
    /// <summary>"Growing up!"</summary>
    GrowingTitle,
    /// <summary>"New for you!"</summary>
    Unlocked,
    /// <summary>"My zoz"</summary>
    LevelInfoTitle,
    /// <summary>"At level ###"</summary>
    NextUnlocks,
    /// <summary>"You have unlocked everything!"</summary>
    AllUnlocked,
    /// <summary>"You are a superstar!"</summary>
    Superstar,
    /// <summary>"Saved!"</summary>
    SavedTitle,
    /// <summary>"Your game is safe and sound."</summary>
    SavedMessage,
    /// <summary>"Oh no!"</summary>
    OhNo,
    /// <summary>"The game couldn’t be saved. Your older saves are still there."</summary>
    SaveFailed,
    /// <summary>"The saved games can’t be reached. Check their folder or the connection."</summary>
    SavesUnreachable,
    /// <summary>"That saved game can’t be read. Nothing has changed."</summary>
    LoadFailed,
    /// <summary>"Sign in to fetch a game that you have saved."</summary>
    SignInOffer,
    /// <summary>"Sign in"</summary>
    SignIn,
    /// <summary>"Would you like to go on from a saved game?"</summary>
    LoadOffer,
    /// <summary>"Meet a friend"</summary>
    InstallTitle,
    /// <summary>"Install this game to unlock the item!"</summary>
    InstallOffer,
    /// <summary>"Achievements"</summary>
    Achievements,
    /// <summary>"Best scores"</summary>
    BestScores,
    /// <summary>"Throw away?"</summary>
    DeleteSaveTitle,
    /// <summary>"This saved game will be gone for good."</summary>
    DeleteSaveQuestion,
    /// <summary>"New saved game"</summary>
    NewSave,
    /// <summary>"Save game progress"</summary>
    SaveGameProgress,
    /// <summary>"Select saved game to load"</summary>
    SelectSavedGame,
    /// <summary>"Scores"</summary>
    Statistics,
    /// <summary>"Two players"</summary>
    TwoPlayers,
    /// <summary>"OK"</summary>
    Ok = 52,
    /// <summary>"Having fun?"</summary>
    RateTitle,
    /// <summary>"Do you like playing with me?"</summary>
    RateQuestion,
    /// <summary>"Hooray!"</summary>
    RateThanks,
    /// <summary>"Will you come back and play tomorrow?"</summary>
    RateAgain,
    /// <summary>"So sleepy…"</summary>
    TiredTitle,
    /// <summary>"I’m too tired to play. Put me to bed, or give me a potion!"</summary>
    TiredMessage,
    /// <summary>"I feel sick"</summary>
    SickTitle,
    /// <summary>"A health potion will make me well again."</summary>
    SickMessage,
    /// <summary>"Drink"</summary>
    DrinkPotion,
    /// <summary>"Get more"</summary>
    GetMore,
    /// <summary>"Not enough coins"</summary>
    NoCoinsTitle,
    /// <summary>"Play games to win more!"</summary>
    NoCoinsMessage,
    /// <summary>"Still locked"</summary>
    LockedTitle,
    /// <summary>"Look after me to reach a higher level!"</summary>
    LockedMessage,
    /// <summary>"Free coins!"</summary>
    VideoTitle,
    /// <summary>"Watch a short clip and win coins."</summary>
    VideoMessage,
    /// <summary>"Watch"</summary>
    VideoWatch,
    /// <summary>"Don’t ask again"</summary>
    VideoDontAsk,
    /// <summary>"Well done!"</summary>
    RewardTitle,
    /// <summary>"Here is your reward!"</summary>
    RewardMessage,
    /// <summary>"Can you hear me?"</summary>
    VolumeTitle,
    /// <summary>"Turn the volume up!"</summary>
    VolumeMessage,
    /// <summary>"Try these!"</summary>
    TryTheseTitle,
    /// <summary>"Magic carrot"</summary>
    CarrotTitle,
    /// <summary>"One bite, and the world looks funny!"</summary>
    CarrotMessage,
    /// <summary>"Makeup time!"</summary>
    MakeupHintTitle,
    /// <summary>"Pick a colour and paint my face."</summary>
    MakeupHintPaint,
    /// <summary>"Then take a photo of my new look!"</summary>
    MakeupHintPhoto,
    /// <summary>"Talk to me, and I repeat it!"</summary>
    HowToTalk,
    /// <summary>"Feed me when I’m hungry."</summary>
    HowToFeed,
    /// <summary>"Wash me when I’m dirty."</summary>
    HowToWash,
    /// <summary>"Put me to bed when I’m tired."</summary>
    HowToSleep,
    /// <summary>"Play games to win coins."</summary>
    HowToGames,
    /// <summary>"Dress me up and decorate!"</summary>
    HowToDress,
    /// <summary>"No game has been saved yet."</summary>
    NothingSaved,
    /// <summary>"Save here"</summary>
    SaveHere,
    /// <summary>"Save game"</summary>
    SaveSlotTitle,
    /// <summary>"Load game"</summary>
    LoadSlotTitle,
    /// <summary>"Save over the game in this slot?"</summary>
    OverwriteQuestion,
    /// <summary>"Go back to this game? Whatever you haven’t saved will be lost."</summary>
    LoadQuestion,
    /// <summary>"Settings"</summary>
    Settings,
    /// <summary>"Show me!"</summary>
    Tutorial,
    /// <summary>"Write to us"</summary>
    Contact,
    /// <summary>"Privacy"</summary>
    Privacy,
    /// <summary>"Privacy policy"</summary>
    PrivacyPolicy,
    /// <summary>"Change my consent"</summary>
    ManageConsent,
    /// <summary>"Credits"</summary>
    Credits,
    /// <summary>"What the microphone hears is only repeated. It is never kept or sent."</summary>
    PrivacyVoice,
    /// <summary>"Photos stay on this computer, unless you share them."</summary>
    PrivacyPhotos,
    /// <summary>"Your game, and notes on how it is played, are files on this computer."</summary>
    PrivacySaves,
    /// <summary>"The game only goes online if its settings file names an address."</summary>
    PrivacyOnline,
    /// <summary>"Sounds"</summary>
    Sounds = 104,
    /// <summary>"Reminders"</summary>
    Reminders = 105,
    /// <summary>"Language"</summary>
    Language = 106,
    /// <summary>"How to play"</summary>
    HowToPlay = 107,
    /// <summary>"Help and about"</summary>
    LegalAndSupport = 108,
    /// <summary>"Back up"</summary>
    BackUp = 109,
    /// <summary>"Restore"</summary>
    Restore = 110,
    /// <summary>"Saved games"</summary>
    SavedGames = 111,
    /// <summary>"Pictures, sounds and words by the ### team"</summary>
    CreditsMakers,
    /// <summary>"Made with"</summary>
    CreditsLibraries,
    /// <summary>"A new version is ready!"</summary>
    UpdateReady,
    /// <summary>"Update"</summary>
    Update,
    /// <summary>"Talk to me!"</summary>
    MicrophoneTitle = 116,
    /// <summary>"I can repeat what you say, if you let me use the microphone."</summary>
    MicrophoneWhy = 117,
    /// <summary>"I can’t hear you. Would you like to switch the microphone on?"</summary>
    MicrophoneRefused = 118,
    /// <summary>"May I call you when I wake up or need you?"</summary>
    ReminderWhy,
    /// <summary>"Press and hold my tummy to stroke me!"</summary>
    TourStroke,
    /// <summary>"I’m hungry! Let’s go to the kitchen."</summary>
    TourToKitchen,
    /// <summary>"Drag some food to my mouth!"</summary>
    TourFeed,
    /// <summary>"Yum! Now I need the toilet."</summary>
    TourToBathroom,
    /// <summary>"I’m sleepy. Take me to bed!"</summary>
    TourToBedroom,
    /// <summary>"Switch the lamp off, please."</summary>
    TourLampOff,
    /// <summary>"Good morning! Switch the lamp on."</summary>
    TourLampOn,
    /// <summary>"Skip"</summary>
    Skip,
    /// <summary>"What’s my name?"</summary>
    NameTitle,
    /// <summary>"Sunny Hop"</summary>
    SongPop,
    /// <summary>"Disco Paws"</summary>
    SongDisco,
    /// <summary>"Coconut Bay"</summary>
    SongCalypso,
    /// <summary>"Tiptoe Swing"</summary>
    SongSwing,
    /// <summary>"Barn Dance"</summary>
    SongHoedown,
    /// <summary>"Songs"</summary>
    PlaylistTitle,
    /// <summary>"Rock, paper, scissors"</summary>
    HandGameTitle,
    /// <summary>"Allow"</summary>
    Allow = 136,
    /// <summary>"Pick a hand. Win and get coins!"</summary>
    HandGameHelp,
    /// <summary>"New!"</summary>
    NewItem,
    /// <summary>"Get coins"</summary>
    CoinShopTitle,
    /// <summary>"Tell a friend"</summary>
    ShareGame,
    /// <summary>"Baby"</summary>
    SizeBaby = 150,
    /// <summary>"Toddler"</summary>
    SizeToddler = 151,
    /// <summary>"Kid"</summary>
    SizeKid = 152,
    /// <summary>"Teen"</summary>
    SizeTeen = 153,
    /// <summary>"Student"</summary>
    SizeStudent = 154,
    /// <summary>"Adult"</summary>
    SizeAdult = 155,
    /// <summary>"The folder couldn’t be opened."</summary>
    ShareNotOpened,
    /// <summary>"Darovi"</summary>
    GameName = 169,
    /// <summary>"On this computer": where the slots keep a saved game.</summary>
    OnThisComputer = 190,
    /// <summary>"In my profile": where a backup goes.</summary>
    InMyProfile = 191,
    /// <summary>"May ### go online for news and settings?"</summary>
    ConsentText = 203,
    /// <summary>The invitation to tap a celebration away and go on playing.</summary>
    TapToGoOn,
    /// <summary>"The saved game was damaged, so your latest save, from ###, was loaded."</summary>
    StoreFromLatestSave,
    /// <summary>"The saved game was damaged, so the save slot from ### was loaded."</summary>
    StoreFromSlot,
    /// <summary>"The saved game was damaged, so the backup from ### was loaded."</summary>
    StoreFromBackup,
    /// <summary>"The saved game was damaged and no copy could be read, so the game starts anew."</summary>
    StoreStartsAnew,
    /// <summary>"Part of the saved game couldn’t be read, and has been reset."</summary>
    StoreValuesLost,
    /// <summary>"Your achievements and best scores couldn’t be read, so they start again."</summary>
    ProfileLost,
}

/*
 * Fixes the numbers and strings that the rest of the game shares, from board geometry to ad
 * placements and asset folders. Almost all are compile-time constants, which the compiler copies
 * into the code that uses them, so an assembly built against an old value keeps it until it is
 * rebuilt. The vectors and the online reward list can't be const and are static readonly fields
 * instead, while the board's size and centre are worked out from them at each read. Many strings
 * are keys matched elsewhere by exact text, so changing their spelling breaks the match without a
 * compile error.
 */
namespace Game;

/// <summary>The game's constants. Board measures are in world units, durations in seconds.</summary>
public static class GameConst
{
    // The board
    public const int ROW = 6;
    public const int COL = 6;
    public const float ComboCount = 3;
    public const float Board_Spacing = 1;
    public const float NodeInitScale = 0.8f;
    public const string TagNode = "Node";
    public const int Cmd_BehaviourIdGaming = 10;
    public const string CmdZelkPass = "CmdZelkPass";

    public const int NodeLayer = 10;
    public const int NodeMaskLayer = 15;
    public const int NodeGraphicLayer = 20;
    public const int NodeGraphicTouchingLayer = 25;

    public static readonly Vector2 BoardCamera_Offset = new(0, -0.25f);
    /// <summary>
    /// The gap between neighbouring cells. Added to the cell size it gives the distance from one
    /// cell centre to the next, 1 + 0.3 = 1.3 units on both axes.
    /// </summary>
    public static readonly Vector2 NodeBg_Interval = new(0.3f, 0.3f);
    public static readonly Vector2 Size_NodeBg = Vector2.One;

    /// <summary>The centre of the top left cell.</summary>
    public static readonly Vector2 Pos_NodeStart = Vector2.Zero;

    /// <summary>Stands for no position at all.</summary>
    public static readonly Vector2 ErrorPos = new(float.MinValue, float.MinValue);

    /// <summary>
    /// Gaps lie only between cells, hence one fewer than the cells on each axis. Six cells of 1 and
    /// five gaps of 0.3 make 6 + 1.5 = 7.5 units each way.
    /// </summary>
    public static Vector2 Board_Size => NodeBg_Interval * new Vector2(COL - 1, ROW - 1) + Size_NodeBg * new Vector2(COL, ROW);

    /// <summary>
    /// The start position is a cell's centre and not the board's corner, so one cell size comes off
    /// before halving: (7.5 - 1) / 2 = 3.25. The negative factor on y makes rows run downward from
    /// the start, which puts the centre at (3.25, -3.25).
    /// </summary>
    public static Vector2 Pos_BoardCenter => Pos_NodeStart + (Board_Size - Size_NodeBg) * new Vector2(0.5f, -0.5f);

    // Screen and sound
    public const int RefScreenW = 1080;
    /// <summary>
    /// Together with the width this sets the reference ratio, 1920 / 1080, about 1.778.
    /// AdapScreenUtil compares the real screen with it, so changing either number shifts which
    /// screens count as taller or wider.
    /// </summary>
    public const int RefScreenH = 1920;
    public const float MainBg_Volume = 0.5f;

    // Ranking
    public const int RankingMax = 999;
    /// <summary>
    /// A separate number from RankingMax. The daily reset in AppManager puts a player who already
    /// has a rank back to RankingMax, not to this.
    /// </summary>
    public const int RANK_LIST_COUNT = 9999;

    // Daily rewards and gifts
    public const long OFFLINE_MIN = 120;
    /// <summary>
    /// In seconds like the other durations: 28800 is eight hours, against a lower bound of 120, two
    /// minutes.
    /// </summary>
    public const long OFFLINE_MAX = 28800;
    public const int MaxSignDays = 7;
    public const int GIFT_FREE_CLICK_COUNT = 4;
    public const float CollectDragTimesForClickPP = 10;
    public const int CollectUpgradeForLevelPP = 3;

    /// <summary>Online seconds needed for each of a day's online rewards, counted from the previous claim.</summary>
    public static readonly IReadOnlyList<int> OnlineDuration = [180, 300, 420, 600];

    // The order ladder of a cash-out
    public const long RedeemCondiDuration = 3 * TimeUtil.SEC_DAY;
    /// <summary>
    /// Added to the server's time stamp once an order has enough videos for its item's ad
    /// condition. The sum is stored in the order's ExchangeTicksFast.
    /// </summary>
    public const long RedeemFassterDuration = 3 * TimeUtil.SEC_DAY;
    /// <summary>
    /// Videos an order needs on the faster rung. They have a counter of their own, so those watched
    /// for the ad condition don't count towards these 50.
    /// </summary>
    public const int RedeemFassterAdNumber = 50;
    /// <summary>
    /// Passed by the ad handler to UpdateRedeemDataDiamond, which adds it to the current time when
    /// the faster rung's last video is counted.
    /// </summary>
    public const long DisappearDuration = 15 * TimeUtil.SEC_DAY;
    public const long ReCanRedeemDur = 15 * TimeUtil.SEC_DAY;
    /// <summary>
    /// Looked up by name among a redeem item's conditions to find how many videos it asks for. An
    /// item without this condition is read as asking for 0, so its first counted video already
    /// meets it.
    /// </summary>
    public const string Condi_Ad = "show_ad_number";

    // Ad placements
    public const string Ad_Revive = "Ad_Revive";
    public const string Ad_GameSuc = "Ad_GameSuc";
    public const string Ad_Daily = "Ad_Daily";
    public const string Ad_FlyGif = "Ad_FlyGif";
    public const string Ad_Spin = "Ad_Spin";
    public const string Ad_Ins_CloseRdmPanel = "Ad_Ins_CloseRdmPanel";
    public const string RedeemAD = "RedeemAD";

    // Offer events, by which the redeem server keys its rules
    public const string ZelkEvent_PP_PassLevel = "PassPP";
    public const string ZelkEvent_PP_BallPP = "BallPP";
    public const string ZelkEvent_PP_SignPP = "SignPP";
    public const string ZelkEvent_PP_FreePP = "FreePP";
    public const string ZelkEvent_PP_ConnectPP = "ConnectPP";
    public const string ZelkEvent_PP_FlyPP = "FlyPP";
    public const string ZelkEvent_PP_FlyPP1 = "FlyPP1";
    public const string ZelkEvent_PP_FlyPP2 = "FlyPP2";
    public const string ZelkEvent_PP_GiftPP1 = "GiftPP1";
    public const string ZelkEvent_PP_GiftPP2 = "GiftPP2";
    public const string ZelkEvent_PP_GiftPP3 = "GiftPP3";
    public const string ZelkEvent_PP_GiftPP4 = "GiftPP4";
    public const string ZelkEvent_PP_GiftPP5 = "GiftPP5";
    public const string ZelkEvent_PP_GiftPP6 = "GiftPP6";
    public const string ZelkEvent_PP_GiftPP7 = "GiftPP7";
    public const string ZelkEvent_PP_GiftPP8 = "GiftPP8";
    public const string ZelkEvent_PP_GiftPP9 = "GiftPP9";
    public const string ZelkEvent_DA_FreeDA = "FreeDA";
    public const string ZelkEvent_DA_RingDA = "RingDA";
    public const string ZelkEvent_DA_BallDA = "BallDA";
    public const string ZelkEvent_DA_OnlineDA = "OnlineDA";
    public const string ZelkEvent_DA_ConnectDA = "ConnectDA";
    public const string ZelkEvent_AM_FlyAM1 = "FlyAM1";
    public const string ZelkEvent_AM_FlyAM2 = "FlyAM2";
    public const string ZelkEvent_AM_GiftAM3 = "GiftAM3";
    public const string ZelkEvent_AM_GiftAM4 = "GiftAM4";
    public const string ZelkEvent_AM_GiftAM5 = "GiftAM5";
    /// <summary>
    /// Has the same text as Spin_Event_IphoneFrag, so code that receives only the string can't tell
    /// the two apart. A change to one needs a look at the other.
    /// </summary>
    public const string ZelkEvent_IphoneLuckFrag = "PuzzleiP";

    // Currencies
    public const string CURRENCY_PP = "PayPal";
    /// <summary>
    /// Also decides which pop-up an offer opens: this currency is tested before the event name.
    /// </summary>
    public const string CURRENCY_Diamond = "Diamond";
    public const string SPIN_Currency_PP = "PPBIG";
    public const string SPIN_Currency_AMZ = "AMBIG";
    public const string SPIN_Currency_PS5 = "PS5";
    public const string SPIN_Currency_Iphone = "iPhone";
    public const string Spin_Currency_Coupon = "Custom_Coupon";

    // The spin wheel
    public const string Spin_Event_PP20 = "PP20";
    public const string Spin_Event_PP5 = "PP5";
    public const string Spin_Event_Amz20 = "AM20";
    public const string Spin_Event_AM5 = "AM5";
    public const string Spin_Event_PPFrag = "PuzzlePP";
    public const string Spin_Event_AmzFrag = "PuzzleAM";
    public const string Spin_Event_IphoneFrag = "PuzzleiP";
    public const string Spin_Event_PS5Frag = "PuzzlePS5";
    public const int SPIN_SPEND = 10;

    /// <summary>Spins without a coupon before one is forced.</summary>
    public const int Spin_CouponTimes = 4;

    // Texts of the delivery form
    public const string LanId_Name = "Name";
    public const string LanId_Enter = "Enter";
    public const string LanId_PhoneNumber = "Phone Number";
    public const string LanId_EmailAddress = "Email Address";
    public const string LanId_AddressLine1 = "Address Line1";
    public const string LanId_AddressLine2 = "Address Line2";
    public const string LanId_City = "City";
    public const string LanId_State = "State";
    public const string LanId_CountryCode = "Country Code";
    public const string LanId_PostCode = "Post Code";

    // Asset folders
    public const string Path_Templates = "Assets/Asset/Templates";
    public const string Path_Atlas = "Assets/Asset/Textures/Atlas";
    public const string Path_Audios = "Assets/Asset/Audios";
    /// <summary>
    /// Has no trailing slash, as the caller adds it. ConfigRead appends the table's class name and
    /// ".asset", so LevelConfig loads from Assets/Asset/Configs/LevelConfig.asset, and renaming a
    /// table class means renaming its asset.
    /// </summary>
    public const string Path_Configs = "Assets/Asset/Configs";
    public const string Path_Common = "Assets/Asset/Textures/UIAll/Common";
}

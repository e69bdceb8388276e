// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class MainDataClass
{
    public PlayerInfo? PlayerInfo;
    public PlayerData? PlayerData;
    public RestauarntData? RestauarntData;
    public SpecialOfferData? SpecialOfferData;
    public ChristmasEvent? ChristmasEvent;
    public PiggyBankData? PiggyBankData;
    public AdReward? AdReward;
    public AcheivementData? AcheivementData;
    public AchievementBreakfastDishData? AchievementBreakfastDishData;
    public AchievementPizzaDishData? AchievementPizzaDishData;
    public AchievementRamenDishData? AchievementRamenDishData;
    public AchievementSeafoodDishData? AchievementSeafoodDishData;
    public AchievementHabibiHouseDishData? AchievementHabibiHouseDishData;
    public DailyRewardData? DailyRewardData;
    public TimeData? TimeData;
    public BookData? BookData;
    public CandyCaneData? CandyCaneData;
    public BusinessOfferData? BusinessOfferData;
    public GemRushUserState? GemRushUserState;
    public GrantedOrders? GrantedOrders;
}

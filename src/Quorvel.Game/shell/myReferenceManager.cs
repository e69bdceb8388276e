using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Shell;

/// <summary>
/// The scene's hub: one reference per manager of the scene, set by the scene builder and empty where the
/// scene has no such manager. Only the upgrade-scene tutorials write a field at run time. Partial, so a
/// subsystem whose managers are not built yet adds its fields beside its own classes.
/// </summary>
public sealed partial class myReferenceManager : Behaviour, IStateReferences
{
    public GoToScene? goObject;
    public StoreManager? storeManager;
    public MyketSKUs? myketSKUs;
    public BarScript? barXp;
    public DataManager? DataManager;
    public PopupManager? PopupManager;
    public CurrencyManager? currencyManager;
    public XpManager? xpManager;
    public TaskScript? taskManager;
    public AchievementsManager? achievementsManager;
    public MenuScript? menuScript;
    public GetRewardPanel? getRewardPanel;
    public GameObject? PanelGetReward;
    public PanelNotice? NoticePanel;
    public SliderBarScript? SliderXP;
    public PiggyBanks? piggyBanks;
    public DigitSpace? digitSpace;
    public PauseScript? pauseScript;
    public MainSceneDataHandler? MainSceneDataHandler;
    public TutorialController? TutorialController;
    public WaittingPanel? waittingPanel;
    public PanelManager? panelManager;
    public DailyReward? dailyReward;
    public LocalizationManager? localizationManager;
    public LocalizationRefs? localizationRefs;
    public TimeManager? timeManager;
    public MetrixSlugs? metrixSlugs;
    public UnlockRestaurant? unlockRestaurant;
    public AdsScript? adsPathScript;
    public SpecialOffer? specialOffer;
    public RemoteSpecialOfferScript? remoteSpecialOffer;
    public EnterRestaurant? enterRestaurant;
    public Foods? foodRef;
    public Order? orderRef;
    public SliderBarScript? SliderBarIncome;
    public CoreSfxManager? coreSfxManager;
    public FixRatio? fixRatio;
    public CandyCaneInCoreScript? CandyCaneInCore;
    public KitchenUpgrade? kitchenUpgrade;
    public InteriorManager? interiorManager;
    public CreateLvlPanel? createLvlPanel;
    public KitchenUtensil? kitchenUtensil;
    public NewBusinessOffer? newBusinessOffer;

    TimeManager? IStateReferences.timeManager => timeManager;
    DataManager? IStateReferences.DataManager => DataManager;
    MainSceneDataHandler? IStateReferences.MainSceneDataHandler => MainSceneDataHandler;
    IVisitAchievements? IStateReferences.AchievementsFullfill => achievementsManager?.achievementsFullfill;

    public void GoToScene(string sceneName) => goObject?.go(sceneName);
}

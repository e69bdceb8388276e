using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// The state components of one scene, created in the order their loads depend on: the first-run file
/// creator, the main handler, the five restaurant handlers, the clock, the mirror, the visit counters
/// and the totals. Until the scene hub exists it also answers the components' references.
/// </summary>
public sealed class SceneState : IStateReferences
{
    private SceneState(GameObject root) => Root = root;

    public GameObject Root { get; }
    public CreateDataFile? CreateDataFile { get; private set; }
    public MainSceneDataHandler MainSceneDataHandler { get; private set; } = null!;
    public BreakfastDataHandler BreakfastDataHandler { get; private set; } = null!;
    public PizzaDataHandler PizzaDataHandler { get; private set; } = null!;
    public RamenDataHandler RamenDataHandler { get; private set; } = null!;
    public SeafoodDataHandler SeafoodDataHandler { get; private set; } = null!;
    public HabibiHouseDataHandler HabibiHouseDataHandler { get; private set; } = null!;
    public TimeManager timeManager { get; private set; } = null!;
    public DataManager DataManager { get; private set; } = null!;
    public TimeSetting TimeSetting { get; private set; } = null!;
    public StaticDataHandler StaticDataHandler { get; private set; } = null!;
    public IVisitAchievements? AchievementsFullfill { get; set; }

    TimeManager? IStateReferences.timeManager => timeManager;
    DataManager? IStateReferences.DataManager => DataManager;
    MainSceneDataHandler? IStateReferences.MainSceneDataHandler => MainSceneDataHandler;

    public void GoToScene(string sceneName) => World.Current.LoadScene(sceneName);

    /// <summary>
    /// Adds the state objects to the scene being built; they wake in this order when the build ends.
    /// The start-up scene also writes the save files a new player lacks, before any handler loads.
    /// </summary>
    public static SceneState Build(RestaurantDatas datas, bool createMissingFiles = false, Transform? parent = null)
    {
        var state = new SceneState(new GameObject("SceneState", parent));
        if (createMissingFiles)
            state.CreateDataFile = state.Add<CreateDataFile>("CreateDataFile");
        state.MainSceneDataHandler = state.Add<MainSceneDataHandler>("MainSceneDataHandler");
        state.MainSceneDataHandler.myRef = state;
        state.BreakfastDataHandler = state.AddRestaurant<BreakfastDataHandler>("BreakfastDataHandler", datas);
        state.PizzaDataHandler = state.AddRestaurant<PizzaDataHandler>("PizzaDataHandler", datas);
        state.RamenDataHandler = state.AddRestaurant<RamenDataHandler>("RamenDataHandler", datas);
        state.SeafoodDataHandler = state.AddRestaurant<SeafoodDataHandler>("SeafoodDataHandler", datas);
        state.HabibiHouseDataHandler = state.AddRestaurant<HabibiHouseDataHandler>("HabibiHouseDataHandler", datas);
        state.timeManager = state.Add<TimeManager>("TimeManager");
        state.DataManager = state.AddMirror(datas);
        state.TimeSetting = state.Add<TimeSetting>("TimeSetting");
        state.TimeSetting.myRef = state;
        state.StaticDataHandler = state.Add<StaticDataHandler>("StaticDataHandler");
        state.StaticDataHandler.MyRefs = state;
        return state;
    }

    private T Add<T>(string name) where T : Behaviour, new() => new GameObject(name, Root.Transform).AddComponent<T>();

    private T AddRestaurant<T>(string name, RestaurantDatas datas) where T : RestaurantDataHandler, new()
    {
        var handler = Add<T>(name);
        handler.RestaurantDatas = datas;
        handler.mainSceneDataHandler = MainSceneDataHandler;
        return handler;
    }

    private DataManager AddMirror(RestaurantDatas datas)
    {
        var mirror = Add<DataManager>("DataManager");
        mirror.restaurantDatas = datas;
        mirror.breakfastDataHandler = BreakfastDataHandler;
        mirror.pizzaDataHandler = PizzaDataHandler;
        mirror.ramenDataHandler = RamenDataHandler;
        mirror.seafoodDataHandler = SeafoodDataHandler;
        mirror.habibiHouseDataHandler = HabibiHouseDataHandler;
        return mirror;
    }
}

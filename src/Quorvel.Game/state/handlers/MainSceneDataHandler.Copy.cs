// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public partial class MainSceneDataHandler
{
    /// <summary>
    /// Gives each null part of the record a new object, so that the copy methods can go through a
    /// part without a null test. A part that is already there is kept with its values, so a second
    /// call on the same record changes nothing. For example, a record with no PiggyBankData gets a
    /// new one, and ReceiveRecord then copies that object's initial values into the piggy fields.
    /// It looks no deeper than the part: a null GetCandyCaneChest or grantedOrders inside a part is
    /// dealt with in ReceiveRecord. The record itself must not be null.
    /// </summary>
    private static void FillMissingParts(MainDataClass data)
    {
        // PlayerInfo is only made present. Neither ReceiveRecord nor SendRecord touches its
        // members, so the values of a loaded PlayerInfo stay in the record unchanged when
        // SendRecord fills that same record.
        data.PlayerInfo ??= new PlayerInfo();
        // PlayerData is copied in one direction only: SendRecord writes it, and ReceiveRecord does
        // not read it. Calling ReceiveRecord therefore leaves the coin, gem, level and experience
        // totals in StaticDataRef as they were.
        data.PlayerData ??= new PlayerData();
        data.RestauarntData ??= new RestauarntData();
        data.SpecialOfferData ??= new SpecialOfferData();
        data.ChristmasEvent ??= new ChristmasEvent();
        data.PiggyBankData ??= new PiggyBankData();
        data.AdReward ??= new AdReward();
        data.AcheivementData ??= new AcheivementData();
        // The five dish parts from here to AchievementHabibiHouseDishData feed separate ranges of
        // one array, achievementDishStatus. They are filled one by one, so a record that lacks
        // only the Habibi House part still loads the dishes of the other four restaurants from its
        // own values.
        data.AchievementBreakfastDishData ??= new AchievementBreakfastDishData();
        data.AchievementPizzaDishData ??= new AchievementPizzaDishData();
        data.AchievementRamenDishData ??= new AchievementRamenDishData();
        data.AchievementSeafoodDishData ??= new AchievementSeafoodDishData();
        data.AchievementHabibiHouseDishData ??= new AchievementHabibiHouseDishData();
        data.DailyRewardData ??= new DailyRewardData();
        data.TimeData ??= new TimeData();
        data.BookData ??= new BookData();
        data.CandyCaneData ??= new CandyCaneData();
        data.BusinessOfferData ??= new BusinessOfferData();
        data.GemRushUserState ??= new GemRushUserState();
        data.GrantedOrders ??= new GrantedOrders();
    }

    /// <summary>
    /// Copies eighteen parts of the record into this handler's fields. FillMissingParts must have
    /// run on the same record first: the ! marks only quiet the compiler, and a null part throws at
    /// its first read. Flat members go to fixed indexes of arrays that must already exist and be
    /// long enough, for example 5 restaurants, 33 achievements and 86 dishes. An index past the end
    /// throws, and then the fields of earlier blocks hold the new values while those of later
    /// blocks still hold the old ones.
    /// </summary>
    private void ReceiveRecord(MainDataClass data)
    {
        {
            // Each part is copied inside braces of its own, which ends the scope of the local and
            // lets the next block declare part again with another type. The blocks do not read
            // each other's results, so their order does not affect what is loaded.
            var part = data.RestauarntData!;
            // This block fixes the restaurant index: 0 breakfast, 1 pizza, 2 ramen, 3 seafood, 4
            // Habibi House. Both arrays use it in parallel, so seafoodCategoryUnlock goes to
            // restaurantCategoryUnlock[3] and starLvl40RestaurantSeafood to
            // starLvl40Restaurant[3]. The record knows the restaurants by name and not by number,
            // so SendRecord has to use the same numbers. If only one side changed, one
            // restaurant's state would be saved under the name of another.
            restaurantCategoryUnlock[0] = part.breakfastCategoryUnlock;
            starLvl40Restaurant[0] = part.starLvl40RestaurantBreakfast;
            restaurantCategoryUnlock[1] = part.pizzaCategoryUnlock;
            starLvl40Restaurant[1] = part.starLvl40RestaurantPizza;
            restaurantCategoryUnlock[2] = part.ramenCategoryUnlock;
            starLvl40Restaurant[2] = part.starLvl40RestaurantRamen;
            restaurantCategoryUnlock[3] = part.seafoodCategoryUnlock;
            starLvl40Restaurant[3] = part.starLvl40RestaurantSeafood;
            restaurantCategoryUnlock[4] = part.habibiHouseCategoryUnlock;
            starLvl40Restaurant[4] = part.starLvl40RestaurantHabibiHouse;
        }
        {
            var part = data.SpecialOfferData!;
            SpecialOfferStartTime = part.SpecialOfferStartTime;
            SpecialOfferDuration = part.SpecialOfferDuration;
            // The two packs have members of their own in the record but share one array here, with
            // the starter pack at 0 and the chef pack at 1. The offer's times and pop-up value are
            // single fields, so they are held once for both packs.
            SpecialOfferStatus[0] = part.StarterPackStatus;
            SpecialOfferStatus[1] = part.ChefPackStatus;
            specialOfferPopUp = part.specialOfferPopUp;
            SpecialOfferEndTime = part.SpecialOfferEndTime;
        }
        {
            var part = data.ChristmasEvent!;
            // The active value is taken as it was saved. It is not compared here with the two end
            // times below, so loading alone does not end or start the event.
            IsActiveChristmas = part.IsActiveChristmas;
            ChristmasEventEndTime = part.ChristmasEventEndTime;
            ChristmasSpecialOfferEndTime = part.ChristmasSpecialOfferEndTime;
        }
        {
            var part = data.PiggyBankData!;
            // The record's name is just isActivated, because it lies inside PiggyBankData. The
            // handler keeps the fields of many parts side by side and needs the longer
            // isPiggyActivated. The two names stand for the same value in both copy directions.
            isPiggyActivated = part.isActivated;
            NewPiggyPopUp = part.NewPiggyPopUp;
            ActivePiggyIndex = part.ActivePiggyIndex;
            // The first piggy has no number in its record name, so the row runs piggyStatus,
            // secondPiggyStatus, thirdPiggyStatus for indexes 0, 1 and 2. The start time, end
            // time, stored amount and new earning have no such row: there is one of each,
            // whichever piggy ActivePiggyIndex points to.
            PiggiesStatus[0] = part.piggyStatus;
            PiggiesStatus[1] = part.secondPiggyStatus;
            PiggiesStatus[2] = part.thirdPiggyStatus;
            isThereAnActivePiggy = part.isThereAnActivePiggy;
            piggyStartTime = part.piggyStartTime;
            piggyStorageAmount = part.piggyStorageAmount;
            piggyNewEarning = part.piggyNewEarning;
            piggyEndTime = part.piggyEndTime;
            PiggyTimedOutPopUp = part.PiggyTimedOutPopUp;
            isSeenHelpPiggy = part.isSeenHelpPiggy;
        }
        {
            var part = data.AdReward!;
            IsAdsPathActivated = part.IsAdsPathActivated;
            IsSeenHelpAdsPath = part.IsSeenHelpAdsPath;
            AdsPathTicketAmount = part.AdsPathTicketAmount;
            AdsPathEnterDay = part.AdsPathEnterDay;
            AdsPathEndInterval = part.AdsPathEndInterval;
            AdsPathTierIndex = part.AdsPathTierIndex;
            AdsPathStepIndex = part.AdsPathStepIndex;
            // Twelve numbered members become indexes 0 to 11 with the same number on both sides,
            // so AdsPathAmountStep7 goes to AdsPathAmountSteps[7]. The array is written in place
            // and needs room for twelve. AdsPathStepIndex and AdsPathTierIndex above are copied as
            // plain values and do not choose which steps are loaded.
            AdsPathAmountSteps[0] = part.AdsPathAmountStep0;
            AdsPathAmountSteps[1] = part.AdsPathAmountStep1;
            AdsPathAmountSteps[2] = part.AdsPathAmountStep2;
            AdsPathAmountSteps[3] = part.AdsPathAmountStep3;
            AdsPathAmountSteps[4] = part.AdsPathAmountStep4;
            AdsPathAmountSteps[5] = part.AdsPathAmountStep5;
            AdsPathAmountSteps[6] = part.AdsPathAmountStep6;
            AdsPathAmountSteps[7] = part.AdsPathAmountStep7;
            AdsPathAmountSteps[8] = part.AdsPathAmountStep8;
            AdsPathAmountSteps[9] = part.AdsPathAmountStep9;
            AdsPathAmountSteps[10] = part.AdsPathAmountStep10;
            AdsPathAmountSteps[11] = part.AdsPathAmountStep11;
            // There are seven chest values, 0 to 6, against twelve step amounts, so a chest index
            // is not a step index and one loop bound cannot serve both arrays.
            AdsPathGetRewardChests[0] = part.AdsPathGetRewardChest0;
            AdsPathGetRewardChests[1] = part.AdsPathGetRewardChest1;
            AdsPathGetRewardChests[2] = part.AdsPathGetRewardChest2;
            AdsPathGetRewardChests[3] = part.AdsPathGetRewardChest3;
            AdsPathGetRewardChests[4] = part.AdsPathGetRewardChest4;
            AdsPathGetRewardChests[5] = part.AdsPathGetRewardChest5;
            AdsPathGetRewardChests[6] = part.AdsPathGetRewardChest6;
        }
        {
            var part = data.AcheivementData!;
            // The record stores a grid of 33 rows by 3 columns as 99 flat members. The number
            // after AchievementMain is the row and the number after _Get the column, so
            // AchievementMain12_Get1 goes to acheivementMain[12].achievementNum[1]. Nothing is
            // allocated here: the 33 row objects must exist before the load, each with an
            // achievementNum of at least three entries, or the copy throws at the first one that
            // is absent. The spelling differs between the record members and the handler's arrays,
            // which matters when searching for either.
            acheivementMain[0].achievementNum[0] = part.AchievementMain0_Get0;
            acheivementMain[0].achievementNum[1] = part.AchievementMain0_Get1;
            acheivementMain[0].achievementNum[2] = part.AchievementMain0_Get2;
            acheivementMain[1].achievementNum[0] = part.AchievementMain1_Get0;
            acheivementMain[1].achievementNum[1] = part.AchievementMain1_Get1;
            acheivementMain[1].achievementNum[2] = part.AchievementMain1_Get2;
            acheivementMain[2].achievementNum[0] = part.AchievementMain2_Get0;
            acheivementMain[2].achievementNum[1] = part.AchievementMain2_Get1;
            acheivementMain[2].achievementNum[2] = part.AchievementMain2_Get2;
            acheivementMain[3].achievementNum[0] = part.AchievementMain3_Get0;
            acheivementMain[3].achievementNum[1] = part.AchievementMain3_Get1;
            acheivementMain[3].achievementNum[2] = part.AchievementMain3_Get2;
            acheivementMain[4].achievementNum[0] = part.AchievementMain4_Get0;
            acheivementMain[4].achievementNum[1] = part.AchievementMain4_Get1;
            acheivementMain[4].achievementNum[2] = part.AchievementMain4_Get2;
            acheivementMain[5].achievementNum[0] = part.AchievementMain5_Get0;
            acheivementMain[5].achievementNum[1] = part.AchievementMain5_Get1;
            acheivementMain[5].achievementNum[2] = part.AchievementMain5_Get2;
            acheivementMain[6].achievementNum[0] = part.AchievementMain6_Get0;
            acheivementMain[6].achievementNum[1] = part.AchievementMain6_Get1;
            acheivementMain[6].achievementNum[2] = part.AchievementMain6_Get2;
            acheivementMain[7].achievementNum[0] = part.AchievementMain7_Get0;
            acheivementMain[7].achievementNum[1] = part.AchievementMain7_Get1;
            acheivementMain[7].achievementNum[2] = part.AchievementMain7_Get2;
            acheivementMain[8].achievementNum[0] = part.AchievementMain8_Get0;
            acheivementMain[8].achievementNum[1] = part.AchievementMain8_Get1;
            acheivementMain[8].achievementNum[2] = part.AchievementMain8_Get2;
            acheivementMain[9].achievementNum[0] = part.AchievementMain9_Get0;
            acheivementMain[9].achievementNum[1] = part.AchievementMain9_Get1;
            acheivementMain[9].achievementNum[2] = part.AchievementMain9_Get2;
            acheivementMain[10].achievementNum[0] = part.AchievementMain10_Get0;
            acheivementMain[10].achievementNum[1] = part.AchievementMain10_Get1;
            acheivementMain[10].achievementNum[2] = part.AchievementMain10_Get2;
            acheivementMain[11].achievementNum[0] = part.AchievementMain11_Get0;
            acheivementMain[11].achievementNum[1] = part.AchievementMain11_Get1;
            acheivementMain[11].achievementNum[2] = part.AchievementMain11_Get2;
            acheivementMain[12].achievementNum[0] = part.AchievementMain12_Get0;
            acheivementMain[12].achievementNum[1] = part.AchievementMain12_Get1;
            acheivementMain[12].achievementNum[2] = part.AchievementMain12_Get2;
            acheivementMain[13].achievementNum[0] = part.AchievementMain13_Get0;
            acheivementMain[13].achievementNum[1] = part.AchievementMain13_Get1;
            acheivementMain[13].achievementNum[2] = part.AchievementMain13_Get2;
            acheivementMain[14].achievementNum[0] = part.AchievementMain14_Get0;
            acheivementMain[14].achievementNum[1] = part.AchievementMain14_Get1;
            acheivementMain[14].achievementNum[2] = part.AchievementMain14_Get2;
            acheivementMain[15].achievementNum[0] = part.AchievementMain15_Get0;
            acheivementMain[15].achievementNum[1] = part.AchievementMain15_Get1;
            acheivementMain[15].achievementNum[2] = part.AchievementMain15_Get2;
            acheivementMain[16].achievementNum[0] = part.AchievementMain16_Get0;
            acheivementMain[16].achievementNum[1] = part.AchievementMain16_Get1;
            acheivementMain[16].achievementNum[2] = part.AchievementMain16_Get2;
            acheivementMain[17].achievementNum[0] = part.AchievementMain17_Get0;
            acheivementMain[17].achievementNum[1] = part.AchievementMain17_Get1;
            acheivementMain[17].achievementNum[2] = part.AchievementMain17_Get2;
            acheivementMain[18].achievementNum[0] = part.AchievementMain18_Get0;
            acheivementMain[18].achievementNum[1] = part.AchievementMain18_Get1;
            acheivementMain[18].achievementNum[2] = part.AchievementMain18_Get2;
            acheivementMain[19].achievementNum[0] = part.AchievementMain19_Get0;
            acheivementMain[19].achievementNum[1] = part.AchievementMain19_Get1;
            acheivementMain[19].achievementNum[2] = part.AchievementMain19_Get2;
            acheivementMain[20].achievementNum[0] = part.AchievementMain20_Get0;
            acheivementMain[20].achievementNum[1] = part.AchievementMain20_Get1;
            acheivementMain[20].achievementNum[2] = part.AchievementMain20_Get2;
            acheivementMain[21].achievementNum[0] = part.AchievementMain21_Get0;
            acheivementMain[21].achievementNum[1] = part.AchievementMain21_Get1;
            acheivementMain[21].achievementNum[2] = part.AchievementMain21_Get2;
            acheivementMain[22].achievementNum[0] = part.AchievementMain22_Get0;
            acheivementMain[22].achievementNum[1] = part.AchievementMain22_Get1;
            acheivementMain[22].achievementNum[2] = part.AchievementMain22_Get2;
            acheivementMain[23].achievementNum[0] = part.AchievementMain23_Get0;
            acheivementMain[23].achievementNum[1] = part.AchievementMain23_Get1;
            acheivementMain[23].achievementNum[2] = part.AchievementMain23_Get2;
            acheivementMain[24].achievementNum[0] = part.AchievementMain24_Get0;
            acheivementMain[24].achievementNum[1] = part.AchievementMain24_Get1;
            acheivementMain[24].achievementNum[2] = part.AchievementMain24_Get2;
            acheivementMain[25].achievementNum[0] = part.AchievementMain25_Get0;
            acheivementMain[25].achievementNum[1] = part.AchievementMain25_Get1;
            acheivementMain[25].achievementNum[2] = part.AchievementMain25_Get2;
            acheivementMain[26].achievementNum[0] = part.AchievementMain26_Get0;
            acheivementMain[26].achievementNum[1] = part.AchievementMain26_Get1;
            acheivementMain[26].achievementNum[2] = part.AchievementMain26_Get2;
            acheivementMain[27].achievementNum[0] = part.AchievementMain27_Get0;
            acheivementMain[27].achievementNum[1] = part.AchievementMain27_Get1;
            acheivementMain[27].achievementNum[2] = part.AchievementMain27_Get2;
            acheivementMain[28].achievementNum[0] = part.AchievementMain28_Get0;
            acheivementMain[28].achievementNum[1] = part.AchievementMain28_Get1;
            acheivementMain[28].achievementNum[2] = part.AchievementMain28_Get2;
            acheivementMain[29].achievementNum[0] = part.AchievementMain29_Get0;
            acheivementMain[29].achievementNum[1] = part.AchievementMain29_Get1;
            acheivementMain[29].achievementNum[2] = part.AchievementMain29_Get2;
            acheivementMain[30].achievementNum[0] = part.AchievementMain30_Get0;
            acheivementMain[30].achievementNum[1] = part.AchievementMain30_Get1;
            acheivementMain[30].achievementNum[2] = part.AchievementMain30_Get2;
            acheivementMain[31].achievementNum[0] = part.AchievementMain31_Get0;
            acheivementMain[31].achievementNum[1] = part.AchievementMain31_Get1;
            acheivementMain[31].achievementNum[2] = part.AchievementMain31_Get2;
            acheivementMain[32].achievementNum[0] = part.AchievementMain32_Get0;
            acheivementMain[32].achievementNum[1] = part.AchievementMain32_Get1;
            acheivementMain[32].achievementNum[2] = part.AchievementMain32_Get2;
            // One amount for each achievement, numbered like the rows of the grid above.
            // AchievementMain12 goes to acheivementAmountMain[12] and belongs with the three
            // values of acheivementMain[12]. A thirty-fourth achievement would therefore need four
            // new members in the record, one amount and three grid values, and a longer array on
            // both counts.
            acheivementAmountMain[0] = part.AchievementMain0;
            acheivementAmountMain[1] = part.AchievementMain1;
            acheivementAmountMain[2] = part.AchievementMain2;
            acheivementAmountMain[3] = part.AchievementMain3;
            acheivementAmountMain[4] = part.AchievementMain4;
            acheivementAmountMain[5] = part.AchievementMain5;
            acheivementAmountMain[6] = part.AchievementMain6;
            acheivementAmountMain[7] = part.AchievementMain7;
            acheivementAmountMain[8] = part.AchievementMain8;
            acheivementAmountMain[9] = part.AchievementMain9;
            acheivementAmountMain[10] = part.AchievementMain10;
            acheivementAmountMain[11] = part.AchievementMain11;
            acheivementAmountMain[12] = part.AchievementMain12;
            acheivementAmountMain[13] = part.AchievementMain13;
            acheivementAmountMain[14] = part.AchievementMain14;
            acheivementAmountMain[15] = part.AchievementMain15;
            acheivementAmountMain[16] = part.AchievementMain16;
            acheivementAmountMain[17] = part.AchievementMain17;
            acheivementAmountMain[18] = part.AchievementMain18;
            acheivementAmountMain[19] = part.AchievementMain19;
            acheivementAmountMain[20] = part.AchievementMain20;
            acheivementAmountMain[21] = part.AchievementMain21;
            acheivementAmountMain[22] = part.AchievementMain22;
            acheivementAmountMain[23] = part.AchievementMain23;
            acheivementAmountMain[24] = part.AchievementMain24;
            acheivementAmountMain[25] = part.AchievementMain25;
            acheivementAmountMain[26] = part.AchievementMain26;
            acheivementAmountMain[27] = part.AchievementMain27;
            acheivementAmountMain[28] = part.AchievementMain28;
            acheivementAmountMain[29] = part.AchievementMain29;
            acheivementAmountMain[30] = part.AchievementMain30;
            acheivementAmountMain[31] = part.AchievementMain31;
            acheivementAmountMain[32] = part.AchievementMain32;
        }
        {
            var part = data.AchievementBreakfastDishData!;
            // The dish array is one run of 86 entries shared by the restaurants, and breakfast
            // takes 0 to 5. Indexes 0 to 3 are the egg dishes: plain, tomato, beans, and both.
            // Indexes 4 and 5 are toast without and with bacon. Adding a breakfast dish at index 6
            // would push the start of the four later restaurants along, here and in SendRecord,
            // and also for other code that uses these numbers.
            achievementDishStatus[0] = part.isEggDishCreated;
            achievementDishStatus[1] = part.isEggWithTomatoDishCreated;
            achievementDishStatus[2] = part.isEggWithbeansDishCreated;
            achievementDishStatus[3] = part.isEggWithTomatoAndbeansDishCreated;
            achievementDishStatus[4] = part.isToastDishCreated;
            achievementDishStatus[5] = part.isToastWithBaconDishCreated;
        }
        {
            var part = data.AchievementPizzaDishData!;
            // Pizza takes 6 to 17, in three groups of four. The groups are pepperoni, pineapple
            // and sausage, and inside a group the order is plain, basil, onion, mushroom. The
            // index is 6 + 4 * group + topping, so sausage (2) with onion (2) is 6 + 8 + 2 = 16,
            // the index used for isSausageWithOnionDishCreated.
            achievementDishStatus[6] = part.isPepperoniDishCreated;
            achievementDishStatus[7] = part.isPepperoniWithBasilDishCreated;
            achievementDishStatus[8] = part.isPepperoniWithOnionDishCreated;
            achievementDishStatus[9] = part.isPepperoniWithMushroomDishCreated;
            achievementDishStatus[10] = part.isPineappleDishCreated;
            achievementDishStatus[11] = part.isPineappleWithBasilDishCreated;
            achievementDishStatus[12] = part.isPineappleWithOnionDishCreated;
            achievementDishStatus[13] = part.isPineappleWithMushroomDishCreated;
            achievementDishStatus[14] = part.isSausageDishCreated;
            achievementDishStatus[15] = part.isSausageWithBasilDishCreated;
            achievementDishStatus[16] = part.isSausageWithOnionDishCreated;
            achievementDishStatus[17] = part.isSausageWithMushroomDishCreated;
        }
        {
            var part = data.AchievementRamenDishData!;
            // Ramen takes 18 to 29 and covers no meat, beef or chicken, each with or without egg
            // and with or without green onion, which makes 3 * 2 * 2 = 12 dishes. Unlike pizza,
            // the order follows no fixed step: beef is 19 and chicken 23, but with green onion
            // they are neighbours at 24 and 25. An index here has to be looked up in this list and
            // cannot be worked out from the ingredients.
            achievementDishStatus[18] = part.isRamenDishCreated;
            achievementDishStatus[19] = part.isRamenBeefDishCreated;
            achievementDishStatus[20] = part.isRamenEggDishCreated;
            achievementDishStatus[21] = part.isRamenGreenOnionDishCreated;
            achievementDishStatus[22] = part.isRamenEggGreenOnionDishCreated;
            achievementDishStatus[23] = part.isRamenChickenDishCreated;
            achievementDishStatus[24] = part.isRamenBeefGreenOnionDishCreated;
            achievementDishStatus[25] = part.isRamenChickenGreenOnionDishCreated;
            achievementDishStatus[26] = part.isRamenBeefEggDishCreated;
            achievementDishStatus[27] = part.isRamenChickenEggDishCreated;
            achievementDishStatus[28] = part.isRamenBeefEggGreenOnionDishCreated;
            achievementDishStatus[29] = part.isRamenChickenEggGreenOnionDishCreated;
        }
        {
            var part = data.AchievementSeafoodDishData!;
            // Seafood takes 30 to 53, in eight groups of three, with salmon, crab and shrimp in
            // that order in each group. The groups are plain, lemon, asparagus, corn, lemon and
            // asparagus, lemon and corn, asparagus and corn, and all three. The index is 30 + 3 *
            // group + fish, so crab (1) with lemon and corn (group 5) is 30 + 15 + 1 = 46.
            achievementDishStatus[30] = part.isSalmonDishCreated;
            achievementDishStatus[31] = part.isCrabDishCreated;
            achievementDishStatus[32] = part.isShrimpDishCreated;
            achievementDishStatus[33] = part.isSalmonLemonDishCreated;
            achievementDishStatus[34] = part.isCrabLemonDishCreated;
            achievementDishStatus[35] = part.isShrimpLemonDishCreated;
            achievementDishStatus[36] = part.isSalmonAsparagusDishCreated;
            achievementDishStatus[37] = part.isCrabAsparagusDishCreated;
            achievementDishStatus[38] = part.isShrimpAsparagusDishCreated;
            achievementDishStatus[39] = part.isSalmonCornDishCreated;
            achievementDishStatus[40] = part.isCrabCornDishCreated;
            achievementDishStatus[41] = part.isShrimpCornDishCreated;
            achievementDishStatus[42] = part.isSalmonLemonAsparagusDishCreated;
            achievementDishStatus[43] = part.isCrabLemonAsparagusDishCreated;
            achievementDishStatus[44] = part.isShrimpLemonAsparagusDishCreated;
            achievementDishStatus[45] = part.isSalmonLemonCornDishCreated;
            achievementDishStatus[46] = part.isCrabLemonCornDishCreated;
            achievementDishStatus[47] = part.isShrimpLemonCornDishCreated;
            achievementDishStatus[48] = part.isSalmonAsparagusCornDishCreated;
            achievementDishStatus[49] = part.isCrabAsparagusCornDishCreated;
            achievementDishStatus[50] = part.isShrimpAsparagusCornDishCreated;
            achievementDishStatus[51] = part.isSalmonLemonAsparagusCornDishCreated;
            achievementDishStatus[52] = part.isCrabLemonAsparagusCornDishCreated;
            achievementDishStatus[53] = part.isShrimpLemonAsparagusCornDishCreated;
        }
        {
            var part = data.AchievementHabibiHouseDishData!;
            // Habibi House takes 54 to 85, the end of the array, in sixteen pairs with falafel on
            // the even index and kibbeh on the odd one. The pairs go from no extra, through one,
            // two and three extras, to all four of lemon, tahini, parsley and hummus. Tahini with
            // hummus is the tenth pair, number 9 from zero, so its kibbeh dish is at 54 + 2 * 9 +
            // 1 = 73. The array must have at least 86 entries for the last line to succeed.
            achievementDishStatus[54] = part.isFalafelCreated;
            achievementDishStatus[55] = part.isKibbehCreated;
            achievementDishStatus[56] = part.isFalafelTahiniCreated;
            achievementDishStatus[57] = part.isKibbehTahiniCreated;
            achievementDishStatus[58] = part.isFalafelLemonCreated;
            achievementDishStatus[59] = part.isKibbehLemonCreated;
            achievementDishStatus[60] = part.isFalafelParsleyCreated;
            achievementDishStatus[61] = part.isKibbehParsleyCreated;
            achievementDishStatus[62] = part.isFalafelHummusCreated;
            achievementDishStatus[63] = part.isKibbehHummusCreated;
            achievementDishStatus[64] = part.isFalafelLemonTahiniCreated;
            achievementDishStatus[65] = part.isKibbehLemonTahiniCreated;
            achievementDishStatus[66] = part.isFalafelLemonParsleyCreated;
            achievementDishStatus[67] = part.isKibbehLemonParsleyCreated;
            achievementDishStatus[68] = part.isFalafelLemonHummusCreated;
            achievementDishStatus[69] = part.isKibbehLemonHummusCreated;
            achievementDishStatus[70] = part.isFalafelTahiniParsleyCreated;
            // The order of words in a name is not a guide to its place: the three-extra dishes
            // further down name hummus before parsley or tahini in some cases and after them in
            // others. Match these lines by the full member name, as SendRecord does, and not by a
            // name put together from ingredients.
            achievementDishStatus[71] = part.isKibbehTahiniParsleyCreated;
            achievementDishStatus[72] = part.isFalafelTahiniHummusCreated;
            achievementDishStatus[73] = part.isKibbehTahiniHummusCreated;
            achievementDishStatus[74] = part.isFalafelParsleyHummusCreated;
            achievementDishStatus[75] = part.isKibbehParsleyHummusCreated;
            achievementDishStatus[76] = part.isFalafelLemonTahiniParsleyCreated;
            achievementDishStatus[77] = part.isKibbehLemonTahiniParsleyCreated;
            achievementDishStatus[78] = part.isFalafelLemonTahiniHummusCreated;
            achievementDishStatus[79] = part.isKibbehLemonTahiniHummusCreated;
            achievementDishStatus[80] = part.isFalafelLemonHummusParsleyCreated;
            achievementDishStatus[81] = part.isKibbehLemonHummusParsleyCreated;
            achievementDishStatus[82] = part.isFalafelHummusTahiniParsleyCreated;
            achievementDishStatus[83] = part.isKibbehHummusTahiniParsleyCreated;
            achievementDishStatus[84] = part.isFalafelLemonTahiniParsleyHummusCreated;
            achievementDishStatus[85] = part.isKibbehLemonTahiniParsleyHummusCreated;
        }
        {
            var part = data.DailyRewardData!;
            dayCounterMonthlyReward = part.dayCounterMonthlyReward;
            // The four monthly rewards are numbered from 0 in the record as well as in the array,
            // so no shift by one is needed. The day counter above and getDailyReward below are
            // single values and do not index this array here.
            getMonthlyReward[0] = part.getMonthlyReward_Get0;
            getMonthlyReward[1] = part.getMonthlyReward_Get1;
            getMonthlyReward[2] = part.getMonthlyReward_Get2;
            getMonthlyReward[3] = part.getMonthlyReward_Get3;
            getDailyReward = part.getDailyReward;
        }
        {
            var part = data.TimeData!;
            // These are the saved values of the last visit, restored without looking at the
            // present time. Code that compares the last entry with today has to run after this
            // copy and before lastEntry is given a new value, or the saved day is lost to the
            // comparison.
            lastEntry = part.lastEntry;
            dailyComingToGame = part.dailyComingToGame;
        }
        {
            var part = data.BookData!;
            IsBookActivated = part.IsBookActivated;
            // The book keeps one field for each restaurant, not an array, so the restaurant index
            // used for restaurantCategoryUnlock does not apply. A further restaurant would need a
            // new field here, a new record member and a line in both copy methods.
            BookSeenLastItemBreakfastIndex = part.BookSeenLastItemBreakfastIndex;
            BookSeenLastItemPizzaIndex = part.BookSeenLastItemPizzaIndex;
            BookSeenLastItemRamenIndex = part.BookSeenLastItemRamenIndex;
            BookSeenLastItemSeafoodIndex = part.BookSeenLastItemSeafoodIndex;
            BookSeenLastItemHabibiHouseIndex = part.BookSeenLastItemHabibiHouseIndex;
        }
        {
            var part = data.CandyCaneData!;
            IsCandyCaneActivated = part.IsCandyCaneActivated;
            CandyCaneEventStartTime = part.CandyCaneEventStartTime;
            CandyCaneEventEndTime = part.CandyCaneEventEndTime;
            TotalPlayerCandy = part.TotalPlayerCandy;
            CollectNewCandy = part.CollectNewCandy;
            // Unlike the numbered arrays, this one is taken over whole: the field is given the
            // record's array reference, and no elements are copied in this line. Code that kept a
            // reference to the earlier array would go on seeing the old flags. A null, as in a
            // record that never held chests, becomes eight flags that are all false. The 8 has to
            // stay equal to CandyCaneChests.Count, since the flags are indexed up to that number.
            GetCandyCaneChest = part.GetCandyCaneChest ?? new bool[8];
        }
        {
            var part = data.BusinessOfferData!;
            // The index is copied as a plain value beside the statuses. It does not select which
            // of them are loaded: the fourteen entries 0 to 13 are filled whatever it holds.
            businessOfferIndex = part.businessOfferIndex;
            businessOfferStatus[0] = part.businessOfferStatus0;
            businessOfferStatus[1] = part.businessOfferStatus1;
            businessOfferStatus[2] = part.businessOfferStatus2;
            businessOfferStatus[3] = part.businessOfferStatus3;
            businessOfferStatus[4] = part.businessOfferStatus4;
            businessOfferStatus[5] = part.businessOfferStatus5;
            businessOfferStatus[6] = part.businessOfferStatus6;
            businessOfferStatus[7] = part.businessOfferStatus7;
            businessOfferStatus[8] = part.businessOfferStatus8;
            businessOfferStatus[9] = part.businessOfferStatus9;
            businessOfferStatus[10] = part.businessOfferStatus10;
            businessOfferStatus[11] = part.businessOfferStatus11;
            businessOfferStatus[12] = part.businessOfferStatus12;
            businessOfferStatus[13] = part.businessOfferStatus13;
            businessOfferEndTime = part.businessOfferEndTime;
            isThereAnActivebusinessOffer = part.isThereAnActivebusinessOffer;
            businessOfferPopUp = part.businessOfferPopUp;
            // The added desserts are one named field for each restaurant, in the same order as the
            // restaurant index but not reachable through it. They are copied apart from the offer
            // statuses, so they load the same way whether or not an offer is active.
            breakfastAddedDessertFromBusinessOffer = part.breakfastAddedDessertFromBusinessOffer;
            pizzaAddedDessertFromBusinessOffer = part.pizzaAddedDessertFromBusinessOffer;
            ramenAddedDessertFromBusinessOffer = part.ramenAddedDessertFromBusinessOffer;
            seafoodAddedDessertFromBusinessOffer = part.seafoodAddedDessertFromBusinessOffer;
            habibiHouseAddedDessertFromBusinessOffer = part.habibiHouseAddedDessertFromBusinessOffer;
        }
        {
            var part = data.GemRushUserState!;
            // The part and its member have the same name apart from the first letter. The value
            // copied is the member inside the part, not the GemRushUserState object, so the
            // handler keeps no link to the record through this field.
            gemRushUserState = part.gemRushUserState;
            WhichRestaurantForOlds = part.WhichRestaurantForOlds;
        }
        {
            var part = data.GrantedOrders!;
            // A null collection becomes an empty one, so code that goes through the granted orders
            // after a load finds none and needs no null test. An existing collection is assigned
            // as it is, with no copy made in this line, and entries are neither checked nor merged
            // with those the handler held before: the loaded collection takes their place.
            grantedOrders = part.grantedOrders ?? [];
        }
    }

    /// <summary>
    /// Writes the handler's state into a record that the caller supplies, as the mirror of
    /// ReceiveRecord with PlayerData added. It changes the record in place and returns nothing.
    /// Members that have no line here, such as those of PlayerInfo, keep what the record already
    /// held, so passing the loaded record preserves them and passing a new one does not. The index
    /// numbers must agree with those in ReceiveRecord, because a save followed by a load gives back
    /// the same state only when both use the same pairs.
    /// </summary>
    private void SendRecord(MainDataClass data)
    {
        // Has to come first, since the blocks below write through the parts without a null test.
        // ReceiveRecord leaves this call to its caller, while this method makes it itself, so a
        // newly made record can be passed in directly. Parts that exist are kept, and their
        // members are then overwritten one by one.
        FillMissingParts(data);
        {
            var part = data.PlayerData!;
            // The player's totals live in StaticDataRef and not in this handler, so the record
            // gets whatever they are at the moment of this call. A change made to them afterwards
            // reaches the record only through another call. Because ReceiveRecord skips this part,
            // these values have to be in StaticDataRef before the first call here, or the ones
            // saved earlier are overwritten by whatever it holds then.
            part.CoinTotal = StaticDataRef.coinTotal;
            part.GemTotal = StaticDataRef.gemTotal;
            part.playerLvl = StaticDataRef.playerLvl;
            part.XpTotal = StaticDataRef.xpTotal;
            // The first-entry value, the first-help value and versionOfInstallation come from this
            // handler's own fields, while the other six members of the part come from
            // StaticDataRef. The part thus mixes two sources, and both must be set before it is
            // written.
            part.isFirstTimeEnterGame = isFirstTimeEnterGame;
            part.isSeenFirstHelpMain = isSeenFirstHelpMain;
            part.each5LvlComment = StaticDataRef.each5LvlComment;
            part.dismissOrComment = StaticDataRef.dismissOrComment;
            part.versionOfInstallation = versionOfInstallation;
        }
        {
            var part = data.RestauarntData!;
            // Turns the restaurant index back into names, with the numbers used on loading. An
            // example of the round trip: index 2 is written to ramenCategoryUnlock and
            // starLvl40RestaurantRamen, and ReceiveRecord reads those two back into index 2 of the
            // same arrays. Entries past index 4, if an array had any, would not be saved.
            part.breakfastCategoryUnlock = restaurantCategoryUnlock[0];
            part.starLvl40RestaurantBreakfast = starLvl40Restaurant[0];
            part.pizzaCategoryUnlock = restaurantCategoryUnlock[1];
            part.starLvl40RestaurantPizza = starLvl40Restaurant[1];
            part.ramenCategoryUnlock = restaurantCategoryUnlock[2];
            part.starLvl40RestaurantRamen = starLvl40Restaurant[2];
            part.seafoodCategoryUnlock = restaurantCategoryUnlock[3];
            part.starLvl40RestaurantSeafood = starLvl40Restaurant[3];
            part.habibiHouseCategoryUnlock = restaurantCategoryUnlock[4];
            part.starLvl40RestaurantHabibiHouse = starLvl40Restaurant[4];
        }
        {
            var part = data.SpecialOfferData!;
            part.SpecialOfferStartTime = SpecialOfferStartTime;
            part.SpecialOfferDuration = SpecialOfferDuration;
            // The array order is turned back into the pack names, 0 for the starter pack and 1 for
            // the chef pack. Swapping the two here alone would exchange the packs' states with
            // each save and load.
            part.StarterPackStatus = SpecialOfferStatus[0];
            part.ChefPackStatus = SpecialOfferStatus[1];
            part.specialOfferPopUp = specialOfferPopUp;
            part.SpecialOfferEndTime = SpecialOfferEndTime;
        }
        {
            var part = data.ChristmasEvent!;
            part.IsActiveChristmas = IsActiveChristmas;
            part.ChristmasEventEndTime = ChristmasEventEndTime;
            part.ChristmasSpecialOfferEndTime = ChristmasSpecialOfferEndTime;
        }
        {
            var part = data.PiggyBankData!;
            part.isActivated = isPiggyActivated;
            part.NewPiggyPopUp = NewPiggyPopUp;
            part.ActivePiggyIndex = ActivePiggyIndex;
            // Indexes 0, 1 and 2 go back to the unnumbered, second and third member. The statuses
            // of the three piggies are saved whichever one is active, so the state of a piggy that
            // is not active survives the save too.
            part.piggyStatus = PiggiesStatus[0];
            part.secondPiggyStatus = PiggiesStatus[1];
            part.thirdPiggyStatus = PiggiesStatus[2];
            part.isThereAnActivePiggy = isThereAnActivePiggy;
            part.piggyStartTime = piggyStartTime;
            part.piggyStorageAmount = piggyStorageAmount;
            part.piggyNewEarning = piggyNewEarning;
            part.piggyEndTime = piggyEndTime;
            part.PiggyTimedOutPopUp = PiggyTimedOutPopUp;
            part.isSeenHelpPiggy = isSeenHelpPiggy;
        }
        {
            var part = data.AdReward!;
            part.IsAdsPathActivated = IsAdsPathActivated;
            part.IsSeenHelpAdsPath = IsSeenHelpAdsPath;
            part.AdsPathTicketAmount = AdsPathTicketAmount;
            part.AdsPathEnterDay = AdsPathEnterDay;
            part.AdsPathEndInterval = AdsPathEndInterval;
            part.AdsPathTierIndex = AdsPathTierIndex;
            part.AdsPathStepIndex = AdsPathStepIndex;
            // The twelve amounts are read by fixed index, so an array that has been replaced by a
            // shorter one since the load would throw here, with the parts above already written
            // and those below still holding their earlier values.
            part.AdsPathAmountStep0 = AdsPathAmountSteps[0];
            part.AdsPathAmountStep1 = AdsPathAmountSteps[1];
            part.AdsPathAmountStep2 = AdsPathAmountSteps[2];
            part.AdsPathAmountStep3 = AdsPathAmountSteps[3];
            part.AdsPathAmountStep4 = AdsPathAmountSteps[4];
            part.AdsPathAmountStep5 = AdsPathAmountSteps[5];
            part.AdsPathAmountStep6 = AdsPathAmountSteps[6];
            part.AdsPathAmountStep7 = AdsPathAmountSteps[7];
            part.AdsPathAmountStep8 = AdsPathAmountSteps[8];
            part.AdsPathAmountStep9 = AdsPathAmountSteps[9];
            part.AdsPathAmountStep10 = AdsPathAmountSteps[10];
            part.AdsPathAmountStep11 = AdsPathAmountSteps[11];
            // Chest n of the array is saved as AdsPathGetRewardChest followed by n, for 0 to 6.
            // These are stored values of their own and are not worked out from the tier or step
            // index, so a change to either index leaves them as they are.
            part.AdsPathGetRewardChest0 = AdsPathGetRewardChests[0];
            part.AdsPathGetRewardChest1 = AdsPathGetRewardChests[1];
            part.AdsPathGetRewardChest2 = AdsPathGetRewardChests[2];
            part.AdsPathGetRewardChest3 = AdsPathGetRewardChests[3];
            part.AdsPathGetRewardChest4 = AdsPathGetRewardChests[4];
            part.AdsPathGetRewardChest5 = AdsPathGetRewardChests[5];
            part.AdsPathGetRewardChest6 = AdsPathGetRewardChests[6];
        }
        {
            var part = data.AcheivementData!;
            // Flattens the grid again, row by row and three columns to a row, so
            // acheivementMain[32].achievementNum[2] ends as AchievementMain32_Get2. The members
            // are written one by one because the record has no array for them: a new row is saved
            // only when it has its own three members and lines here, and otherwise it is silently
            // left out of the record.
            part.AchievementMain0_Get0 = acheivementMain[0].achievementNum[0];
            part.AchievementMain0_Get1 = acheivementMain[0].achievementNum[1];
            part.AchievementMain0_Get2 = acheivementMain[0].achievementNum[2];
            part.AchievementMain1_Get0 = acheivementMain[1].achievementNum[0];
            part.AchievementMain1_Get1 = acheivementMain[1].achievementNum[1];
            part.AchievementMain1_Get2 = acheivementMain[1].achievementNum[2];
            part.AchievementMain2_Get0 = acheivementMain[2].achievementNum[0];
            part.AchievementMain2_Get1 = acheivementMain[2].achievementNum[1];
            part.AchievementMain2_Get2 = acheivementMain[2].achievementNum[2];
            part.AchievementMain3_Get0 = acheivementMain[3].achievementNum[0];
            part.AchievementMain3_Get1 = acheivementMain[3].achievementNum[1];
            part.AchievementMain3_Get2 = acheivementMain[3].achievementNum[2];
            part.AchievementMain4_Get0 = acheivementMain[4].achievementNum[0];
            part.AchievementMain4_Get1 = acheivementMain[4].achievementNum[1];
            part.AchievementMain4_Get2 = acheivementMain[4].achievementNum[2];
            part.AchievementMain5_Get0 = acheivementMain[5].achievementNum[0];
            part.AchievementMain5_Get1 = acheivementMain[5].achievementNum[1];
            part.AchievementMain5_Get2 = acheivementMain[5].achievementNum[2];
            part.AchievementMain6_Get0 = acheivementMain[6].achievementNum[0];
            part.AchievementMain6_Get1 = acheivementMain[6].achievementNum[1];
            part.AchievementMain6_Get2 = acheivementMain[6].achievementNum[2];
            part.AchievementMain7_Get0 = acheivementMain[7].achievementNum[0];
            part.AchievementMain7_Get1 = acheivementMain[7].achievementNum[1];
            part.AchievementMain7_Get2 = acheivementMain[7].achievementNum[2];
            part.AchievementMain8_Get0 = acheivementMain[8].achievementNum[0];
            part.AchievementMain8_Get1 = acheivementMain[8].achievementNum[1];
            part.AchievementMain8_Get2 = acheivementMain[8].achievementNum[2];
            part.AchievementMain9_Get0 = acheivementMain[9].achievementNum[0];
            part.AchievementMain9_Get1 = acheivementMain[9].achievementNum[1];
            part.AchievementMain9_Get2 = acheivementMain[9].achievementNum[2];
            part.AchievementMain10_Get0 = acheivementMain[10].achievementNum[0];
            part.AchievementMain10_Get1 = acheivementMain[10].achievementNum[1];
            part.AchievementMain10_Get2 = acheivementMain[10].achievementNum[2];
            part.AchievementMain11_Get0 = acheivementMain[11].achievementNum[0];
            part.AchievementMain11_Get1 = acheivementMain[11].achievementNum[1];
            part.AchievementMain11_Get2 = acheivementMain[11].achievementNum[2];
            part.AchievementMain12_Get0 = acheivementMain[12].achievementNum[0];
            part.AchievementMain12_Get1 = acheivementMain[12].achievementNum[1];
            part.AchievementMain12_Get2 = acheivementMain[12].achievementNum[2];
            part.AchievementMain13_Get0 = acheivementMain[13].achievementNum[0];
            part.AchievementMain13_Get1 = acheivementMain[13].achievementNum[1];
            part.AchievementMain13_Get2 = acheivementMain[13].achievementNum[2];
            part.AchievementMain14_Get0 = acheivementMain[14].achievementNum[0];
            part.AchievementMain14_Get1 = acheivementMain[14].achievementNum[1];
            part.AchievementMain14_Get2 = acheivementMain[14].achievementNum[2];
            part.AchievementMain15_Get0 = acheivementMain[15].achievementNum[0];
            part.AchievementMain15_Get1 = acheivementMain[15].achievementNum[1];
            part.AchievementMain15_Get2 = acheivementMain[15].achievementNum[2];
            part.AchievementMain16_Get0 = acheivementMain[16].achievementNum[0];
            part.AchievementMain16_Get1 = acheivementMain[16].achievementNum[1];
            part.AchievementMain16_Get2 = acheivementMain[16].achievementNum[2];
            part.AchievementMain17_Get0 = acheivementMain[17].achievementNum[0];
            part.AchievementMain17_Get1 = acheivementMain[17].achievementNum[1];
            part.AchievementMain17_Get2 = acheivementMain[17].achievementNum[2];
            part.AchievementMain18_Get0 = acheivementMain[18].achievementNum[0];
            part.AchievementMain18_Get1 = acheivementMain[18].achievementNum[1];
            part.AchievementMain18_Get2 = acheivementMain[18].achievementNum[2];
            part.AchievementMain19_Get0 = acheivementMain[19].achievementNum[0];
            part.AchievementMain19_Get1 = acheivementMain[19].achievementNum[1];
            part.AchievementMain19_Get2 = acheivementMain[19].achievementNum[2];
            part.AchievementMain20_Get0 = acheivementMain[20].achievementNum[0];
            part.AchievementMain20_Get1 = acheivementMain[20].achievementNum[1];
            part.AchievementMain20_Get2 = acheivementMain[20].achievementNum[2];
            part.AchievementMain21_Get0 = acheivementMain[21].achievementNum[0];
            part.AchievementMain21_Get1 = acheivementMain[21].achievementNum[1];
            part.AchievementMain21_Get2 = acheivementMain[21].achievementNum[2];
            part.AchievementMain22_Get0 = acheivementMain[22].achievementNum[0];
            part.AchievementMain22_Get1 = acheivementMain[22].achievementNum[1];
            part.AchievementMain22_Get2 = acheivementMain[22].achievementNum[2];
            part.AchievementMain23_Get0 = acheivementMain[23].achievementNum[0];
            part.AchievementMain23_Get1 = acheivementMain[23].achievementNum[1];
            part.AchievementMain23_Get2 = acheivementMain[23].achievementNum[2];
            part.AchievementMain24_Get0 = acheivementMain[24].achievementNum[0];
            part.AchievementMain24_Get1 = acheivementMain[24].achievementNum[1];
            part.AchievementMain24_Get2 = acheivementMain[24].achievementNum[2];
            part.AchievementMain25_Get0 = acheivementMain[25].achievementNum[0];
            part.AchievementMain25_Get1 = acheivementMain[25].achievementNum[1];
            part.AchievementMain25_Get2 = acheivementMain[25].achievementNum[2];
            part.AchievementMain26_Get0 = acheivementMain[26].achievementNum[0];
            part.AchievementMain26_Get1 = acheivementMain[26].achievementNum[1];
            part.AchievementMain26_Get2 = acheivementMain[26].achievementNum[2];
            part.AchievementMain27_Get0 = acheivementMain[27].achievementNum[0];
            part.AchievementMain27_Get1 = acheivementMain[27].achievementNum[1];
            part.AchievementMain27_Get2 = acheivementMain[27].achievementNum[2];
            part.AchievementMain28_Get0 = acheivementMain[28].achievementNum[0];
            part.AchievementMain28_Get1 = acheivementMain[28].achievementNum[1];
            part.AchievementMain28_Get2 = acheivementMain[28].achievementNum[2];
            part.AchievementMain29_Get0 = acheivementMain[29].achievementNum[0];
            part.AchievementMain29_Get1 = acheivementMain[29].achievementNum[1];
            part.AchievementMain29_Get2 = acheivementMain[29].achievementNum[2];
            part.AchievementMain30_Get0 = acheivementMain[30].achievementNum[0];
            part.AchievementMain30_Get1 = acheivementMain[30].achievementNum[1];
            part.AchievementMain30_Get2 = acheivementMain[30].achievementNum[2];
            part.AchievementMain31_Get0 = acheivementMain[31].achievementNum[0];
            part.AchievementMain31_Get1 = acheivementMain[31].achievementNum[1];
            part.AchievementMain31_Get2 = acheivementMain[31].achievementNum[2];
            part.AchievementMain32_Get0 = acheivementMain[32].achievementNum[0];
            part.AchievementMain32_Get1 = acheivementMain[32].achievementNum[1];
            part.AchievementMain32_Get2 = acheivementMain[32].achievementNum[2];
            // The amounts are written separately from the grid and are not compared with it. Code
            // that changes an amount and its three values must finish both before this method
            // runs, or the record keeps a pair that does not match.
            part.AchievementMain0 = acheivementAmountMain[0];
            part.AchievementMain1 = acheivementAmountMain[1];
            part.AchievementMain2 = acheivementAmountMain[2];
            part.AchievementMain3 = acheivementAmountMain[3];
            part.AchievementMain4 = acheivementAmountMain[4];
            part.AchievementMain5 = acheivementAmountMain[5];
            part.AchievementMain6 = acheivementAmountMain[6];
            part.AchievementMain7 = acheivementAmountMain[7];
            part.AchievementMain8 = acheivementAmountMain[8];
            part.AchievementMain9 = acheivementAmountMain[9];
            part.AchievementMain10 = acheivementAmountMain[10];
            part.AchievementMain11 = acheivementAmountMain[11];
            part.AchievementMain12 = acheivementAmountMain[12];
            part.AchievementMain13 = acheivementAmountMain[13];
            part.AchievementMain14 = acheivementAmountMain[14];
            part.AchievementMain15 = acheivementAmountMain[15];
            part.AchievementMain16 = acheivementAmountMain[16];
            part.AchievementMain17 = acheivementAmountMain[17];
            part.AchievementMain18 = acheivementAmountMain[18];
            part.AchievementMain19 = acheivementAmountMain[19];
            part.AchievementMain20 = acheivementAmountMain[20];
            part.AchievementMain21 = acheivementAmountMain[21];
            part.AchievementMain22 = acheivementAmountMain[22];
            part.AchievementMain23 = acheivementAmountMain[23];
            part.AchievementMain24 = acheivementAmountMain[24];
            part.AchievementMain25 = acheivementAmountMain[25];
            part.AchievementMain26 = acheivementAmountMain[26];
            part.AchievementMain27 = acheivementAmountMain[27];
            part.AchievementMain28 = acheivementAmountMain[28];
            part.AchievementMain29 = acheivementAmountMain[29];
            part.AchievementMain30 = acheivementAmountMain[30];
            part.AchievementMain31 = acheivementAmountMain[31];
            part.AchievementMain32 = acheivementAmountMain[32];
        }
        {
            var part = data.AchievementBreakfastDishData!;
            // Takes the first range, 0 to 5, out of the shared dish array. The array is cut up by
            // fixed index and not by any length kept with it, so the ranges of the five dish
            // blocks must join without a gap or an overlap: 0 to 5, 6 to 17, 18 to 29, 30 to 53
            // and 54 to 85.
            part.isEggDishCreated = achievementDishStatus[0];
            part.isEggWithTomatoDishCreated = achievementDishStatus[1];
            part.isEggWithbeansDishCreated = achievementDishStatus[2];
            part.isEggWithTomatoAndbeansDishCreated = achievementDishStatus[3];
            part.isToastDishCreated = achievementDishStatus[4];
            part.isToastWithBaconDishCreated = achievementDishStatus[5];
        }
        {
            var part = data.AchievementPizzaDishData!;
            // Reads the groups of four that loading wrote. Pineapple is the second group, so its
            // plain dish is at 6 + 4 = 10 and its mushroom dish at 13, one before the first
            // sausage dish.
            part.isPepperoniDishCreated = achievementDishStatus[6];
            part.isPepperoniWithBasilDishCreated = achievementDishStatus[7];
            part.isPepperoniWithOnionDishCreated = achievementDishStatus[8];
            part.isPepperoniWithMushroomDishCreated = achievementDishStatus[9];
            part.isPineappleDishCreated = achievementDishStatus[10];
            part.isPineappleWithBasilDishCreated = achievementDishStatus[11];
            part.isPineappleWithOnionDishCreated = achievementDishStatus[12];
            part.isPineappleWithMushroomDishCreated = achievementDishStatus[13];
            part.isSausageDishCreated = achievementDishStatus[14];
            part.isSausageWithBasilDishCreated = achievementDishStatus[15];
            part.isSausageWithOnionDishCreated = achievementDishStatus[16];
            part.isSausageWithMushroomDishCreated = achievementDishStatus[17];
        }
        {
            var part = data.AchievementRamenDishData!;
            // Follows the irregular ramen order of the load block line by line. Sorting these
            // lines by ingredient does no harm as long as each name keeps its number, but
            // renumbering them to make a regular row would give existing saves the wrong dishes
            // when they are read back through the other block.
            part.isRamenDishCreated = achievementDishStatus[18];
            part.isRamenBeefDishCreated = achievementDishStatus[19];
            part.isRamenEggDishCreated = achievementDishStatus[20];
            part.isRamenGreenOnionDishCreated = achievementDishStatus[21];
            part.isRamenEggGreenOnionDishCreated = achievementDishStatus[22];
            part.isRamenChickenDishCreated = achievementDishStatus[23];
            part.isRamenBeefGreenOnionDishCreated = achievementDishStatus[24];
            part.isRamenChickenGreenOnionDishCreated = achievementDishStatus[25];
            part.isRamenBeefEggDishCreated = achievementDishStatus[26];
            part.isRamenChickenEggDishCreated = achievementDishStatus[27];
            part.isRamenBeefEggGreenOnionDishCreated = achievementDishStatus[28];
            part.isRamenChickenEggGreenOnionDishCreated = achievementDishStatus[29];
        }
        {
            var part = data.AchievementSeafoodDishData!;
            // Salmon is at the multiples of three in this range, 30, 33 and on to 51, with crab
            // one above and shrimp two above. A line whose number breaks that pattern is a sign
            // that a dish has been paired with the wrong member.
            part.isSalmonDishCreated = achievementDishStatus[30];
            part.isCrabDishCreated = achievementDishStatus[31];
            part.isShrimpDishCreated = achievementDishStatus[32];
            part.isSalmonLemonDishCreated = achievementDishStatus[33];
            part.isCrabLemonDishCreated = achievementDishStatus[34];
            part.isShrimpLemonDishCreated = achievementDishStatus[35];
            part.isSalmonAsparagusDishCreated = achievementDishStatus[36];
            part.isCrabAsparagusDishCreated = achievementDishStatus[37];
            part.isShrimpAsparagusDishCreated = achievementDishStatus[38];
            part.isSalmonCornDishCreated = achievementDishStatus[39];
            part.isCrabCornDishCreated = achievementDishStatus[40];
            part.isShrimpCornDishCreated = achievementDishStatus[41];
            part.isSalmonLemonAsparagusDishCreated = achievementDishStatus[42];
            part.isCrabLemonAsparagusDishCreated = achievementDishStatus[43];
            part.isShrimpLemonAsparagusDishCreated = achievementDishStatus[44];
            part.isSalmonLemonCornDishCreated = achievementDishStatus[45];
            part.isCrabLemonCornDishCreated = achievementDishStatus[46];
            part.isShrimpLemonCornDishCreated = achievementDishStatus[47];
            part.isSalmonAsparagusCornDishCreated = achievementDishStatus[48];
            part.isCrabAsparagusCornDishCreated = achievementDishStatus[49];
            part.isShrimpAsparagusCornDishCreated = achievementDishStatus[50];
            part.isSalmonLemonAsparagusCornDishCreated = achievementDishStatus[51];
            part.isCrabLemonAsparagusCornDishCreated = achievementDishStatus[52];
            part.isShrimpLemonAsparagusCornDishCreated = achievementDishStatus[53];
        }
        {
            var part = data.AchievementHabibiHouseDishData!;
            // Falafel is written from the even indexes and kibbeh from the odd ones, up to 85. An
            // entry at 86 or beyond has no member in the five dish parts and would not be saved.
            part.isFalafelCreated = achievementDishStatus[54];
            part.isKibbehCreated = achievementDishStatus[55];
            part.isFalafelTahiniCreated = achievementDishStatus[56];
            part.isKibbehTahiniCreated = achievementDishStatus[57];
            part.isFalafelLemonCreated = achievementDishStatus[58];
            part.isKibbehLemonCreated = achievementDishStatus[59];
            part.isFalafelParsleyCreated = achievementDishStatus[60];
            part.isKibbehParsleyCreated = achievementDishStatus[61];
            part.isFalafelHummusCreated = achievementDishStatus[62];
            part.isKibbehHummusCreated = achievementDishStatus[63];
            part.isFalafelLemonTahiniCreated = achievementDishStatus[64];
            part.isKibbehLemonTahiniCreated = achievementDishStatus[65];
            part.isFalafelLemonParsleyCreated = achievementDishStatus[66];
            part.isKibbehLemonParsleyCreated = achievementDishStatus[67];
            part.isFalafelLemonHummusCreated = achievementDishStatus[68];
            part.isKibbehLemonHummusCreated = achievementDishStatus[69];
            part.isFalafelTahiniParsleyCreated = achievementDishStatus[70];
            part.isKibbehTahiniParsleyCreated = achievementDishStatus[71];
            part.isFalafelTahiniHummusCreated = achievementDishStatus[72];
            part.isKibbehTahiniHummusCreated = achievementDishStatus[73];
            part.isFalafelParsleyHummusCreated = achievementDishStatus[74];
            part.isKibbehParsleyHummusCreated = achievementDishStatus[75];
            part.isFalafelLemonTahiniParsleyCreated = achievementDishStatus[76];
            part.isKibbehLemonTahiniParsleyCreated = achievementDishStatus[77];
            part.isFalafelLemonTahiniHummusCreated = achievementDishStatus[78];
            part.isKibbehLemonTahiniHummusCreated = achievementDishStatus[79];
            part.isFalafelLemonHummusParsleyCreated = achievementDishStatus[80];
            part.isKibbehLemonHummusParsleyCreated = achievementDishStatus[81];
            part.isFalafelHummusTahiniParsleyCreated = achievementDishStatus[82];
            part.isKibbehHummusTahiniParsleyCreated = achievementDishStatus[83];
            part.isFalafelLemonTahiniParsleyHummusCreated = achievementDishStatus[84];
            part.isKibbehLemonTahiniParsleyHummusCreated = achievementDishStatus[85];
        }
        {
            var part = data.DailyRewardData!;
            part.dayCounterMonthlyReward = dayCounterMonthlyReward;
            // The four entries go back to the members with the same numbers. As the record holds
            // no more than these, a fifth entry in the array would be lost at the next load.
            part.getMonthlyReward_Get0 = getMonthlyReward[0];
            part.getMonthlyReward_Get1 = getMonthlyReward[1];
            part.getMonthlyReward_Get2 = getMonthlyReward[2];
            part.getMonthlyReward_Get3 = getMonthlyReward[3];
            part.getDailyReward = getDailyReward;
        }
        {
            var part = data.TimeData!;
            // Writes the handler's lastEntry and does not read the clock. The time of the visit
            // must have been put into the field before the save, otherwise the record keeps the
            // earlier entry.
            part.lastEntry = lastEntry;
            part.dailyComingToGame = dailyComingToGame;
        }
        {
            var part = data.BookData!;
            part.IsBookActivated = IsBookActivated;
            part.BookSeenLastItemBreakfastIndex = BookSeenLastItemBreakfastIndex;
            part.BookSeenLastItemPizzaIndex = BookSeenLastItemPizzaIndex;
            part.BookSeenLastItemRamenIndex = BookSeenLastItemRamenIndex;
            part.BookSeenLastItemSeafoodIndex = BookSeenLastItemSeafoodIndex;
            part.BookSeenLastItemHabibiHouseIndex = BookSeenLastItemHabibiHouseIndex;
        }
        {
            var part = data.CandyCaneData!;
            part.IsCandyCaneActivated = IsCandyCaneActivated;
            part.CandyCaneEventStartTime = CandyCaneEventStartTime;
            part.CandyCaneEventEndTime = CandyCaneEventEndTime;
            part.TotalPlayerCandy = TotalPlayerCandy;
            part.CollectNewCandy = CollectNewCandy;
            // Stores the array reference itself, with no new array made in this line and no
            // replacement for null. A null saved here is what the ?? in ReceiveRecord turns into
            // eight false flags at the next load. Writing the record out at once after this call
            // keeps it apart from chest changes that are made later in the same array.
            part.GetCandyCaneChest = GetCandyCaneChest;
        }
        {
            var part = data.BusinessOfferData!;
            part.businessOfferIndex = businessOfferIndex;
            // The index and the fourteen statuses are written as they stand, in the order used on
            // loading. The index is not used to pick a status, so changing the current offer does
            // not by itself alter what is saved for the others.
            part.businessOfferStatus0 = businessOfferStatus[0];
            part.businessOfferStatus1 = businessOfferStatus[1];
            part.businessOfferStatus2 = businessOfferStatus[2];
            part.businessOfferStatus3 = businessOfferStatus[3];
            part.businessOfferStatus4 = businessOfferStatus[4];
            part.businessOfferStatus5 = businessOfferStatus[5];
            part.businessOfferStatus6 = businessOfferStatus[6];
            part.businessOfferStatus7 = businessOfferStatus[7];
            part.businessOfferStatus8 = businessOfferStatus[8];
            part.businessOfferStatus9 = businessOfferStatus[9];
            part.businessOfferStatus10 = businessOfferStatus[10];
            part.businessOfferStatus11 = businessOfferStatus[11];
            part.businessOfferStatus12 = businessOfferStatus[12];
            part.businessOfferStatus13 = businessOfferStatus[13];
            part.businessOfferEndTime = businessOfferEndTime;
            part.isThereAnActivebusinessOffer = isThereAnActivebusinessOffer;
            part.businessOfferPopUp = businessOfferPopUp;
            // Saved by name for each restaurant, so these lines do not depend on the restaurant
            // index. They are written whatever the state of the offer, so a dessert added by an
            // offer stays recorded after that offer has ended.
            part.breakfastAddedDessertFromBusinessOffer = breakfastAddedDessertFromBusinessOffer;
            part.pizzaAddedDessertFromBusinessOffer = pizzaAddedDessertFromBusinessOffer;
            part.ramenAddedDessertFromBusinessOffer = ramenAddedDessertFromBusinessOffer;
            part.seafoodAddedDessertFromBusinessOffer = seafoodAddedDessertFromBusinessOffer;
            part.habibiHouseAddedDessertFromBusinessOffer = habibiHouseAddedDessertFromBusinessOffer;
        }
        {
            var part = data.GemRushUserState!;
            // Sets the member inside the part and leaves the part object in place, so a reference
            // to data.GemRushUserState taken before the call sees the new value.
            part.gemRushUserState = gemRushUserState;
            part.WhichRestaurantForOlds = WhichRestaurantForOlds;
        }
        {
            var part = data.GrantedOrders!;
            // Hands over the collection as it is, with no copy made in this line, while
            // ReceiveRecord does the same in the other direction. An order granted after this call
            // should be followed by another SendRecord, and the record should not be changed on
            // its own in the meantime. Null is written as null and becomes an empty collection on
            // loading.
            part.grantedOrders = grantedOrders;
        }
    }
}

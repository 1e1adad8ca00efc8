/*
 * Reads the packageData table and spreads its packages over the collections in Holder and
 * AdManager. In the full load, ReadPackageInFull picks a reader by the type in column 3, which
 * wraps the row in a Package together with any companion record, and FilePackages then sorts the
 * packages by type and companion. GetPackageData is a lighter pass that refills fewer collections,
 * and GetFixedChargeDataChange renews the subscriptions alone. These loads write to the same
 * shared collections, so the one that stores last decides their content. The piggy bank has a
 * table of its own.
 */
using static Mewbury.Client.Data.ePackageSubType;

namespace Mewbury.Client.Data;

// The one table of packages, whose rows are read both by position and by name and are filed by their type.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// Compared with the raw package_type. Both the quick and the full load use it to keep these
    /// packages out of _packageAllData.
    /// </summary>
    const int WardrobePackageType = 2;
    /// <summary>
    /// The tap_type for which ReadStorePackage adds a starter pack record.
    /// </summary>
    const int StarterPackTab = 1;
    /// <summary>
    /// Ten digits, two each for year, month, day, hour and minute. Capital MM is the month and
    /// small mm the minute; HH is the 24-hour clock, so a time ending in 1830 is half past six in
    /// the evening.
    /// </summary>
    const string LimitTimeForm = "yyMMddHHmm";

    [TableLoader]
    public void Thread_GetPackageData() =>
        LoadOnWorker(
            "packageData",
            table => ReadPackages(table, ReadPackageInFull),
            Timed<List<Package>>(FilePackages)
        );

    /// <summary>The quick form for lookups: it knows only the store's and the wardrobe's packages apart.</summary>
    [TableLoader]
    public void GetPackageData() =>
        Load(
            "packageData",
            table =>
                ReadPackages(
                    table,
                    row =>
                        new(
                            ReadPackage(row) is var package && IsPlainStorePackage(package)
                                ? WithStoreLook(package, row)
                                : package
                        )
                ),
            packages =>
            {
                List<s_PackageData> rows = packages.ConvertAll(package => package.Row);
                // Advertisement packages are not counted as store packages here, while the full
                // load does put them into the shop's list.
                FileLists(rows, IsPlainStorePackage);
                // What remains goes in unsorted, so subscriptions and conditional packages are
                // found here after the quick form, while FilePackages keeps them out through
                // IsOrdinary.
                Refill(
                    Holder._packageAllData,
                    rows.Where(row => row.package_type != WardrobePackageType && !IsPlainStorePackage(row))
                        .ToDictionary(row => row.index)
                );
            }
        );

    /// <summary>
    /// Reads the subscriptions again in full, as the first load does, so that they keep their sale window and buying
    /// time after the server's word on them instead of coming back with those at zero.
    /// </summary>
    [TableLoader]
    public void GetFixedChargeDataChange() =>
        Load(
            "packageData",
            table =>
                table
                    .List(row =>
                        row[3].As<ePackageSubType>() is fixedcharged or dailygift ? ReadSubscription(row) : null
                    )
                    .OfType<Package>()
                    .ToList(),
            FileSubscriptions
        );

    /// <summary>The pictures and the price of each month's piggy bank.</summary>
    [TableLoader]
    public void GetPiggyBankData() =>
        Load(
            "piggybank",
            table =>
                table.List(row => new sPiggyBankLocalData(
                    row[0].Int,
                    row[1].Text,
                    row[2].Text,
                    row[3].Int,
                    row[4].Int
                )),
            rows => UserDataManager.Instance.gPiggyBankLocalDataList = rows
        );

    /// <summary>
    /// Keys the packages by index and keeps the values, so no two packages in the result share an
    /// index. The ToDictionary calls in the filing steps throw on a repeated key and rely on this.
    /// </summary>
    static List<Package> ReadPackages(JsonData table, Func<JsonData, Package> read) =>
        [.. table.Map(read, package => package.Row.index).Values];

    /// <summary>
    /// Most fields are matched by column name, but the sale window is taken from column 27 by
    /// position, with DateTime.MinValue as the fallback for either end. The products are parsed
    /// separately because ReadProducts has to adjust graded cats.
    /// </summary>
    static s_PackageData ReadPackage(JsonData row) =>
        row.ByColumn<s_PackageData>() with
        {
            limitStartTimeDate = TimeOr(row[27][0], DateTime.MinValue, LimitTimeForm),
            limitEndTimeDate = TimeOr(row[27][1], DateTime.MinValue, LimitTimeForm),
            packageProduct = ReadProducts(row["package_product"]),
        };

    /// <summary>For a graded cat the third cell is its grade.</summary>
    static List<s_RewardItemData> ReadProducts(JsonData triples) =>
        triples
            .RealRewards()
            .ConvertAll(product =>
                product.reward_kind == e_RewardType.GradedCharacter
                    ? product with
                    {
                        reward_grade = product.reward_amount,
                        reward_amount = 0,
                    }
                    : product
            );

    /// <summary>
    /// Chooses the reader by column 3, whereas filing later goes by the record's package_type, so
    /// the two must agree. A type without a case, such as battlepass, gets the plain row with no
    /// companion.
    /// </summary>
    static Package ReadPackageInFull(JsonData row) =>
        row[3].As<ePackageSubType>() switch
        {
            pacakge or pacakgelink or ad => ReadStorePackage(row),
            fixedcharged => ReadSubscription(row),
            noads => ReadNoAdsPackage(row),
            condition or nonpaymentCondition => ReadConditionalPackage(row),
            _ => new(ReadPackage(row)),
        };

    /// <summary>
    /// Shared by the quick form and the full load, so that both show the same discount and picture
    /// for a store package.
    /// </summary>
    static s_PackageData WithStoreLook(s_PackageData package, JsonData row) =>
        package with
        {
            discount_rate = row["discount_rate"].Int,
            package_img = row["package_img"].Text,
        };

    static Package ReadStorePackage(JsonData row)
    {
        // The discount and picture are filled in first because StarterPack copies them from this
        // record.
        var package = WithStoreLook(ReadPackage(row), row);
        // Only a limited package has its times read again, this time from the named column and
        // without a fallback value. With limit 0 the times from ReadPackage stay.
        if (package.limit >= 1)
            (package.limitStartTimeDate, package.limitEndTimeDate) = (
                row["limit_time"][0].TimeAs(LimitTimeForm),
                row["limit_time"][1].TimeAs(LimitTimeForm)
            );
        return new(package)
        {
            StarterPack = package.tap_type == StarterPackTab ? StarterPack(package, row["preview_img"].Text) : null,
        };
    }

    /// <summary>
    /// Gathers the starter pack from the finished row, so it has to be called after the discount
    /// and picture are set. The preview is passed in separately because it is taken from the table
    /// and not from the row record.
    /// </summary>
    static s_StartPackLocalData StarterPack(s_PackageData package, string preview) =>
        new()
        {
            idx = package.index,
            billingIdx = package.billing_index,
            title = package.package_name,
            discount = package.discount_rate,
            backTex = package.package_img,
            rewardItemList = package.packageProduct,
            sort = package.sort,
            previewTex = preview,
        };

    /// <summary>
    /// Fills both the row and a companion with the texts and pictures. The two are later filed in
    /// separate lists that match by position.
    /// </summary>
    static Package ReadSubscription(JsonData row)
    {
        var package = ReadPackage(row) with
        {
            daily_pacakge_product = ReadProducts(row["Daily_package_product"]),
            package_character = row["package_character"].Int,
        };
        package.noAdsState = package.packageProduct.Exists(IsNoAdsPass);
        return new(package)
        {
            Subscription = new()
            {
                idx = package.index,
                billingIdx = package.billing_index,
                title = row["package_name"].Text,
                comment = row["dailychar_ment"].Text,
                endComment = row["endchar_ment"].Text,
                charTex = package.package_img,
                discount = row["discount_rate"].Int,
                alertImg = row["alert_image"].Text,
                alertMent = row["alert_ment"].Text,
                giveMent = row["givetime_ment"].Text,
                startLV = package.start_lv,
                endLV = package.end_lv,
                instantRewardItemList = package.packageProduct,
                dailyRewardItemList = package.daily_pacakge_product,
                previewTex = row["preview_img"].Text,
            },
        };
    }

    /// <summary>
    /// noAdsIndex is the reward_value of the first product of kind NoAds: with a pass of value 7
    /// among the products it is 7. A row of this type is therefore expected to contain such a
    /// product.
    /// </summary>
    static Package ReadNoAdsPackage(JsonData row)
    {
        var package = ReadPackage(row);
        return new(package)
        {
            NoAds = new()
            {
                index = package.index,
                billing_index = package.billing_index,
                package_type = package.package_type,
                package_img = package.package_img,
                package_name = package.package_name,
                package_character = row["package_character"].Int,
                discount_rate = row["discount_rate"].Int,
                dailychar_ment = row["dailychar_ment"].Text,
                endchar_ment = row["endchar_ment"].Text,
                alert_ment = row["alert_ment"].Text,
                alert_image = row["alert_image"].Text,
                rewardItemList = package.packageProduct,
                noAdsIndex = package.packageProduct.Find(IsNoAdsPass).reward_value,
            },
        };
    }

    /// <summary>
    /// The conditions go into the row itself, so there is no companion record; FilePackages finds
    /// these packages by their type.
    /// </summary>
    static Package ReadConditionalPackage(JsonData row) =>
        new(
            ReadPackage(row) with
            {
                buy_time = row["buy_time"].Float,
                create_account = row["create_account"].Float,
                last_buy = row["last_buy"].Float,
                re_output_package = row["re_output_package"].Float,
                create_account_chk = row["create_account_chk"].Int,
                last_buy_chk = row["last_buy_chk"].Int,
            }
        );

    static void FilePackages(List<Package> packages)
    {
        List<s_PackageData> rows = packages.ConvertAll(package => package.Row);
        // Advertisement packages belong to the store here, which is why IsPlainStorePackage is not
        // used.
        FileLists(rows, row => TypeOf(row) is pacakge or pacakgelink or ad);
        // Picks by the presence of the companion and not by type, which guarantees the value that
        // FileSubscriptions unwraps.
        FileSubscriptions(packages.FindAll(package => package.Subscription != null));
        // This dictionary takes every package, while the next one takes only what IsOrdinary lets
        // through.
        Refill(Holder.gAllPackageDataDic, rows.ToDictionary(row => row.index));
        Refill(Holder._packageAllData, rows.Where(IsOrdinary).ToDictionary(row => row.index));
        Refill(Holder.gAllConditionPackageDataList, rows.Where(row => TypeOf(row) is condition or nonpaymentCondition));
        // OfType drops the nulls, so only packages that were given a starter pack record are left.
        Refill(
            Holder.gStartPackLocalDataList,
            packages.Select(package => package.StarterPack).OfType<s_StartPackLocalData>()
        );
        Refill(
            AdManager.Instance.NoAdsPackageDataDict,
            packages.Select(package => package.NoAds).OfType<s_NoAdsPackageData>().ToDictionary(row => row.index)
        );
        // The last battle pass row wins. If the table has none, the present value is passed as the
        // default and so stays.
        Holder.bpPayInfo = rows.LastOrDefault(row => TypeOf(row) == battlepass, Holder.bpPayInfo);
    }

    /// <summary>
    /// Refills both lists, then empties the spare dictionary before SparePackageSort runs, so that
    /// the sort starts from the new lists and an empty dictionary. Keep this order.
    /// </summary>
    static void FileLists(List<s_PackageData> rows, Func<s_PackageData, bool> isInStore)
    {
        Refill(Holder.gAllPackageDataList, rows);
        Refill(Holder.cashShopPackageList, rows.Where(isInStore));
        Holder.cashShopSparePackageDic.Clear();
        Holder.SparePackageSort();
    }

    /// <summary>
    /// Builds two lists in the same order, so that position i in both is the same subscription.
    /// Each package passed in must have its Subscription set, otherwise Value throws.
    /// </summary>
    static void FileSubscriptions(List<Package> subscriptions)
    {
        Holder.gFixedChargePackge.fixedChargeList = subscriptions.ConvertAll(package => package.Row);
        Holder.gFixedChargePackge.fixedChargeLocalList = subscriptions.ConvertAll(package =>
            package.Subscription!.Value
        );
    }

    /// <summary>
    /// The cast does not check the number. A type without a name in the enum matches none of the
    /// named cases and, unless it is the wardrobe's number, counts as ordinary.
    /// </summary>
    static ePackageSubType TypeOf(s_PackageData package) => (ePackageSubType)package.package_type;

    static bool IsPlainStorePackage(s_PackageData package) => TypeOf(package) is pacakge or pacakgelink;

    /// <summary>
    /// Ordinary means whatever has no other place, so a newly added type lands in _packageAllData
    /// until it is listed here.
    /// </summary>
    static bool IsOrdinary(s_PackageData package) =>
        package.package_type != WardrobePackageType
        && TypeOf(package)
            is not (
                pacakge
                or pacakgelink
                or ad
                or fixedcharged
                or battlepass
                or noads
                or condition
                or nonpaymentCondition
            );

    static bool IsNoAdsPass(s_RewardItemData product) => product.reward_kind == e_RewardType.NoAds;

    /// <summary>A row with the companion record that its type has.</summary>
    sealed record Package(s_PackageData Row)
    {
        /// <summary>
        /// At most one of these three is set, because each row goes through one reader. The filing
        /// steps pick packages by which one is not null.
        /// </summary>
        public s_FixedChargeLocalData? Subscription { get; init; }
        public s_NoAdsPackageData? NoAds { get; init; }
        public s_StartPackLocalData? StarterPack { get; init; }
    }
}

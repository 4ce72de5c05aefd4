/*
 * Breaks the game's data files one way at a time and checks that GameTables.Load refuses them with
 * a GameDataException naming file, place and reason. A case travels as a Breakage, a function from
 * the file's text to its broken text, built by First, Json or Extra. DataCopy copies the shipped
 * folder to a temporary one, applies the breakages there and hands the result to the loader, so
 * the shipped files stay untouched. Two further tests look at the whole: one breaks many files
 * before starting a game, the other walks the serializer's type information for members that are
 * not required.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Tests.Core;

/// <summary>Every data file is read strictly, and one the game cannot run on is refused with where and why.</summary>
public class DataFileTests
{
    [Fact]
    public void ShippedData_EveryFileIsReadAndKeepsEveryRule()
    {
        // Catching the exception instead of letting it escape makes the loader's own list of
        // problems the failure message.
        var e = Record.Exception(() => GameTables.Load(ResourceFolder.BesideProgram()));
        Assert.True(e == null, e?.Message);
    }

    /// <summary>
    /// Each row holds a file, one edit and a fragment that the fault's message must contain. An
    /// edit may upset only the file it names, since the test accepts a single faulty file. First
    /// edits raw text, so it can produce duplicate members, bad syntax and known line numbers. Json
    /// edits the parsed tree, which suits nested scene values but cannot hold the same member
    /// twice. To add a case, quote enough of the message to tell its rule from the others.
    /// </summary>
    public static TheoryData<string, Breakage, string> BrokenFiles => new()
    {
        // What the reader refuses: unknown, left-out, repeated, null and mistyped members, broken syntax.
        { SceneValues.FileName, Json(n => n["kitchen"]!["_cleanerTimerLimt"] = 4), "field kitchen._cleanerTimerLimt: The JSON property '_cleanerTimerLimt' could not be mapped" },
        { SceneValues.FileName, Json(n => n["kitchen"]!.AsObject().Remove("_grilledStateTaste")), "field kitchen: JSON deserialization for type 'KitchenSceneValues' was missing required properties including: '_grilledStateTaste'" },
        { SceneValues.FileName, Json(n => n.AsObject().Remove("dust")), "missing required properties including: 'dust'" },
        { SceneValues.FileName, Json(n => n["staff"]!["_gotchaCost"] = null), "field staff._gotchaCost" },
        { "fish.json", First("\"level\": 0, ", ""), "line 3, row 2: JSON deserialization for type 'FishLoadData' was missing required properties including: 'level'" },
        { "fish.json", First("\"level\": 0, ", "\"level\": 0, \"level\": 1, "), "row 2, field level: Duplicate property 'level'" },
        { "fish.json", First("\"level\": 0, ", "\"level\": \"high\", "), "line 3, row 2, field level: The JSON value could not be converted" },
        { "fish.json", new Breakage("without its closing bracket", t => t.TrimEnd().TrimEnd(']')), "line " },
        { "lang/Japanese.json", First("{", "{\n  \"FAME_TITLE_0\": 5,"), "data file 'lang/Japanese.json': line 2, field FAME_TITLE_0" },
        { "lang/Japanese.json", First("{", "{\n  \"FAME_TITLE_0\": \"x\","), "field FAME_TITLE_0: Duplicate properties" },
        { "lang/Japanese.json", First("{", "{\n  \"UNUSED_KEY\": null,"), "data file 'lang/Japanese.json': text UNUSED_KEY: null instead of a text" },
        { "lang/Japanese.json", new Breakage("a list", _ => "[]"), "data file 'lang/Japanese.json': line 1, at the top" },
        // The load-time rules over rows and lists.
        { "fish.json", new Breakage("no rows", _ => "[]"), "at the top: the fish table needs at least one fish" },
        { "fish.json", First("\"index\": 3,", "\"index\": 2,"), "row 3, field index: key 2 already used in row 2" },
        { "fish.json", First("\"goldCost\": 30,", "\"goldCost\": 0,"), "row 1, field goldCost: a price must be above 0 (is 0)" },
        { "fish.json", First("\"diaCost\": 5,", "\"diaCost\": -5,"), "row 1, field diaCost: a price must be above 0 (is -5)" },
        { "fame.json", First("\"promotionPower\": 270,", "\"promotionPower\": 90,"), "row 3, field promotionPower: must be above level 1's 90 (is 90)" },
        { "fame.json", First("\"fameLevel\": 2,", "\"fameLevel\": 1,"), "row 3, field fameLevel: key 1 already used in row 2" },
        { "fame.json", First("\"sellPrice\": 100,", "\"sellPrice\": 0,"), "row 1, field sellPrice: a price must be above 0" },
        { "fame.json", First("\"clientCome\": 14,", "\"clientCome\": 0,"), "row 1, field clientCome: must be above 0" },
        { "staff_dialogue.json", First("\"index\": 2,", "\"index\": 1,"), "row 2, field index: key 1 already used in row 1" },
        { SceneValues.FileName, Json(n => n["core"]!["_dailyTimerLim"] = 0), "core._dailyTimerLim: must be above 0 and at most 3600 seconds (is 0)" },
        { SceneValues.FileName, Json(n => n["kitchen"]!["_rareTimer"]![1] = -1), "kitchen._rareTimer[1]: must be above 0 (is -1)" },
        { SceneValues.FileName, Json(n => n["kitchen"]!["_grilledStateTaste"]!.AsArray().RemoveAt(5)), "kitchen._grilledStateTaste: needs 6 entries, one per grill result (has 5)" },
        { SceneValues.FileName, Json(n => n["kitchen"]!["_welldoneTimer"]!.AsArray().RemoveAt(2)), "kitchen._welldoneTimer: needs 3 entries, one per oven type (has 2)" },
        { SceneValues.FileName, Json(n => n["kitchen"]!["_microDustDecreaseRate"]!.AsArray().Add(-5)), "kitchen._microDustDecreaseRate: needs one entry per entry of _gold_AirClieaner (1), has 2" },
        { SceneValues.FileName, Json(n => n["staff"]!["_badGrilledFailRate"]!.AsArray().RemoveAt(0)), "staff._badGrilledFailRate: needs 6 entries, one per grade E..S (has 5)" },
        { SceneValues.FileName, Json(n => n["staff"]!["_gotchaCost"]![2] = 0), "staff._gotchaCost[2]: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["dust"]!["_microdustState"]![3] = 8000), "dust._microdustState[3]: must be above the entry before it (8000 after 12000)" },
        { SceneValues.FileName, Json(n => n["dust"]!["_goldPerSec"]!.AsArray().RemoveAt(6)), "dust._goldPerSec: needs one entry per entry of _microdustState (7), has 6" },
        { SceneValues.FileName, Json(n => n["fame"]!["_limitClientOrderCount"]!.AsArray().RemoveAt(40)), "fame._limitClientOrderCount: needs 41 entries, one per fame level (has 40)" },
        { SceneValues.FileName, Json(n => n["clients"]!["_clientWaitingPoint"]![4] = new JsonArray(1)), "clients._clientWaitingPoint[4]: must be a point [x, y] (has 1 numbers)" },
        { SceneValues.FileName, Json(n => n["catalogue"]!["_purchaseOffers"]![1]!["cost"] = 0), "catalogue._purchaseOffers[1].cost: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["loading"]!["_introTimerLimit"]!.AsArray().RemoveAt(2)), "loading._introTimerLimit: needs 3 entries, one per story caption (has 2)" },
        { SceneValues.FileName, Json(n => n["services"]!["sponsorWatchSeconds"] = 0), "services.sponsorWatchSeconds: must be above 0 (is 0)" },
        { "coupons.json", First("\"rewardType\": 0,", "\"rewardType\": 7,"), "row 1, field rewards: kind 7 cannot carry 5000" },
        { "coupons.json", First("\"rewardType\": 3, \"rewardValue\": 3", "\"rewardType\": 3, \"rewardValue\": 9"), "row 2, field rewards: kind 3 cannot carry 9" },
        { "coupons.json", First("\"rewardValue\": 5000", "\"rewardValue\": -5000"), "row 1, field rewards: kind 0 cannot carry -5000" },
        { "coupons.json", First("\"uses\": 1000000", "\"uses\": 0"), "row 1, field uses: must be above 0 (is 0)" },
        { "coupons.json", First("\"codeHash\": \"9", "\"codeHash\": \"X"), "row 1, field codeHash: must be 64 lower-case hex digits" },
        { "coupons.json", First("\"id\": \"fresh-catch\"", "\"id\": \"welcome\""), "row 2, field id: key welcome already used in row 1" },
        { SceneValues.FileName, Json(n => n["bank"]!["loanTimerLimit"] = 0), "bank.loanTimerLimit: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["bank"]!["_loanGold"]![0] = -1), "bank._loanGold[0]: must be above 0 (is -1)" },
        { SceneValues.FileName, Json(n => n["bank"]!["_interest"]!.AsArray().RemoveAt(4)), "bank._interest: needs one entry per entry of _loanGold (5), has 4" },
        { SceneValues.FileName, Json(n => n["events"]!["_ratingURL"] = "http://example.org/rate"), "events._ratingURL: must be an https link" },
        { SceneValues.FileName, Json(n => n["staff"]!["_pointPerValue"]!.AsArray().RemoveAt(3)), "staff._pointPerValue: needs 4 entries, one per skill kind 0..3 (has 3)" },
        { SceneValues.FileName, Json(n => n["staff"]!["_diaForSlot"]![0] = 0), "staff._diaForSlot[0]: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["manager"]!["totalManagerTimerLimit"] = 0), "manager.totalManagerTimerLimit: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["partTime"]!["jobs"]![2]!["_reusingTimer"] = 0), "partTime.jobs._reusingTimer[2]: must be above 0 (is 0)" },
        { SceneValues.FileName, Json(n => n["partTime"]!["jobs"]![0]!["_goldGet"] = -25), "partTime.jobs._goldGet[0]: must be 0 or above (is -25)" },
        { SceneValues.FileName, Json(n => n["partTime"]!["jobs"] = new JsonArray()), "partTime.jobs: needs 1 entries, one per job the button can do (has 0)" },
    };

    /// <summary>What the strict reader lets through but the game cannot run on, one group per file.</summary>
    public static TheoryData<string, Breakage, string> BrokenRules => new()
    {
        { "fish.json", Extra("index", 17), "at the top: the game has pictures for 16 fish types, the table 66" },
        { "fish.json", First("\"index\": 3,", "\"index\": 30,"), "row 3, field index: keys run 1..N in row order" },
        { "fish.json", First("\"level\": 1,", "\"level\": 0,"), "at the top: at least one fish must be owned from the start" },
        { "fish.json", First("\"goldCost\": 30,", "\"goldCost\": 5000000,"), "row 1, field goldCost: must be at most 1000000" },
        { "fish.json", First("\"tasteExp\": 1.0,", "\"tasteExp\": 1e300,"), "row 1, field tasteExp: must be a finite number" },
        { "fish.json", First("\"microdustDC\": 0.02,", "\"microdustDC\": 2,"), "row 6, field microdustDC: must be 0 to 1" },
        { "fish.json", First("\"FISH_NAME_1\"", "\"FISH_NAME_99\""), "row 1, field nameCode: text key FISH_NAME_99 is not in the language files" },
        { "fame.json", First("\"sellPrice\": 100,", "\"sellPrice\": 1e20,"), "row 1, field sellPrice: must be at most 1000000" },
        { "fame.json", First("\"sellPrice\": 100,", "\"sellPrice\": 1e300,"), "row 1, field sellPrice: must be a finite number" },
        { "fame.json", First("\"fameLevel\": 40,", "\"fameLevel\": 41,"), "at the top: fame level 40 is missing" },
        { "fame.json", First("\"typeOrderRate\": 0.0,", "\"typeOrderRate\": 2,"), "row 1, field typeOrderRate: must be 0 to 1" },
        { "staff.json", new Breakage("no rows", _ => "[]"), "at the top: the draw's key ranges need one row for each key 1..143 (the table has 0)" },
        { "staff.json", Extra("index", 144), "(the table has 193)" },
        { "staff.json", First("\"exp\": 1,", "\"exp\": -5,"), "row 1, field exp: must be 0 to 100 (is -5)" },
        { "staff.json", First("\"exp\": 1,", "\"exp\": 1e9,"), "row 1, field exp: must be 0 to 100 (is 1000000000)" },
        { "staff.json", First("\"sense\": 11,", "\"sense\": 150,"), "row 1, field sense: must be 0 to 100" },
        { "staff.json", First("\"design\": 5,", "\"design\": 99,"), "row 1, field design: must be 0 to 23" },
        { "staff_dialogue.json", new Breakage("no rows", _ => "[]"), "at the top: the staff have nothing to say" },
        { "staff_dialogue.json", Extra("index", 61, "mentCode"), "row 61, field mentCode: text key STAFF_MENT_61 is not in the language files" },
        { "staff_dialogue.json", First("\"answer\": 1,", "\"answer\": 3,"), "row 1, field answer: must be 1 to 2" },
        { "staff_dialogue.json", First("\"eventValue\": 0.1", "\"eventValue\": 10"), "row 28, field eventValue: a share of the dust must be above 0 and at most 1" },
        { "store.json", First("\"goldCost\": 6000,", "\"goldCost\": 0,"), "row 2, field goldCost: a theme other than the first costs gold or diamonds" },
        { "store.json", First("\"skillType\": 2,", "\"skillType\": 9,"), "row 2, field skillType: must be -1 to 3" },
        { "achievement.json", new Breakage("no rows", _ => "[]"), "at the top: the achievement table needs at least one tier" },
        { "achievement.json", First("\"reward\": 2,", "\"reward\": 0,"), "row 1, field reward: must be 1 to 1000 (is 0)" },
        { "achievement.json", Extra("index", 0), "row 44, field order: tiers of a kind are numbered 0, 1, 2 ... in row order" },
        { "achievement.json", First("\"trigger\": 5,", "\"trigger\": 1,"), "row 2, field trigger: must be above the kind's tier before (1, is 1)" },
        { "coupons.json", First("\"iterations\": 20000", "\"iterations\": 2000000000"), "iterations: needs 1000 to 1000000 rounds (has 2000000000)" },
        { "coupons.json", Json(n => n["coupons"] = new JsonArray()), "coupons: the list needs at least one coupon" },
        { SceneValues.FileName, Json(n => n["core"]!["_limitSaveTimer"] = 1e300), "core._limitSaveTimer: must be a finite number" },
        { SceneValues.FileName, Json(n => n["core"]!["_limitSaveTimer"] = 1e6), "core._limitSaveTimer: must be above 0 and at most 3600 seconds" },
        { SceneValues.FileName, Json(n => n["kitchen"]!["_rareTimer"]![0] = 1e300), "kitchen._rareTimer[0]: must be a finite number" },
        { "lang/Japanese.json", Json(n => n.AsObject().Remove("CHANGE_MORNING")), "text CHANGE_MORNING: missing (English has it)" },
        { "lang/Japanese.json", Json(n => n["EXTRA_KEY"] = "x"), "text EXTRA_KEY: not a key of English" },
        { "lang/Japanese.json", Json(n => n["CHANGE_MORNING"] = new string('x', 5_000_000)), "text CHANGE_MORNING: 5000000 characters, more than the 2000" },
        { "lang/Japanese.json", First("{0}", "{0"), "is not part of a placeholder {0}, {1}" },
        { "lang/Japanese.json", First("{0}", "{1}"), "English has {0}" },
    };

    /// <summary>
    /// Runs the same check as the BrokenFiles cases, so the columns of both tables mean the same
    /// and a change to that check affects both.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void BrokenRule_IsRefusedNamingFileRowAndField(string file, Breakage breakage, string expected) =>
        BrokenFile_IsRefusedNamingWhereAndWhy(file, breakage, expected);

    /// <summary>A file that is not UTF-8, or far too large, is refused as such before it is parsed.</summary>
    [Theory]
    [InlineData("lang/Japanese.json", "line 1: byte 6 is not UTF-8 text")]
    [InlineData("fish.json", "is larger than 16 MiB")]
    public void UnreadableBytes_AreRefusedAsSuch(string file, string expected)
    {
        // Starts from an unbroken copy and overwrites one file with raw bytes, because a Breakage
        // returns a string and so cannot express invalid UTF-8.
        using var copy = new DataCopy();
        // FileMode.Create empties the copied file first, and the block closes the stream before
        // the loader opens it. In the language file, 0xC3 opens a two-byte sequence that 0x28
        // cannot continue. Counted from one, the 0xC3 is byte 6, the position the message must
        // give.
        using (var stream = File.Open(copy.PathOf(file), FileMode.Create))
        {
            // A sparse 200 MB file: refused by its length, never read.
            if (file == "fish.json") stream.SetLength(200L * 1024 * 1024);
            else stream.Write([(byte)'{', (byte)' ', (byte)'"', (byte)'A', (byte)'_', 0xC3, 0x28, (byte)'"', (byte)':', (byte)' ', (byte)'"', (byte)'x', (byte)'"', (byte)'}']);
        }
        // Files carries one entry per refused file, so Single also shows that the files left as
        // shipped raise no fault of their own.
        var fault = Assert.Single(Assert.Throws<GameDataException>(() => GameTables.Load(copy.Resources)).Files);
        Assert.Equal(file, fault.File);
        Assert.Contains(expected, fault.Message);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void BrokenFile_IsRefusedNamingWhereAndWhy(string file, Breakage breakage, string expected)
    {
        // The edit runs inside the constructor, so the broken text is on disk before Load reads
        // it. An edit that no longer fits the shipped file throws here and fails the case.
        using var copy = new DataCopy((file, breakage.Apply));
        var fault = Assert.Single(Assert.Throws<GameDataException>(() => GameTables.Load(copy.Resources)).Files);
        Assert.Equal(file, fault.File);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void BrokenFile_NamesEveryProblemAtOnce()
    {
        // The inner Apply runs first: goldCost is changed in row 1, then index in row 4 of that
        // result. Both edits end up in one file.
        using var copy = new DataCopy(("fish.json", t => First("\"index\": 4,", "\"index\": 3,").Apply(First("\"goldCost\": 30,", "\"goldCost\": 0,").Apply(t))));
        var e = Assert.Single(Assert.Throws<GameDataException>(() => GameTables.Load(copy.Resources)).Files);
        // The whole list is compared, in order. One wrong index gives two problems, a repeated key
        // and a key out of place, and both come before the price problem although row 1 stands
        // above row 4. Changing the order in which rules run therefore changes this expectation.
        Assert.Equal(["row 4, field index: key 3 already used in row 3", "row 4, field index: keys run 1..N in row order, so row 4 is key 4 (is 3)", "row 1, field goldCost: a price must be above 0 (is 0)"], e.Problems);
        Assert.StartsWith("data file 'fish.json' has 3 problems:\n  row 4", e.Message);
    }

    /// <summary>
    /// Broken tables and texts stop the game before its first frame, every file named with its problem; the tables
    /// are checked even when the scene values that name them break a rule.
    /// </summary>
    [Fact]
    public void BrokenDataEverywhere_StopsTheGameBeforeItsFirstFrame_NamingEveryFile()
    {
        using var copy = new DataCopy(
            ("fame.json", First("\"clientCome\": 14,", "\"clientCome\": 0,").Apply),
            ("staff.json", First("\"grade\": 1,", "\"grade\": 9,").Apply),
            ("staff_dialogue.json", First("\"index\": 2,", "\"index\": 1,").Apply),
            ("store.json", First("\"goldCost\": 6000,", "\"goldCost\": 0,").Apply),
            (SceneValues.FileName, First("\"_limitSaveTimer\": 10,", "\"_limitSaveTimer\": 0,").Apply),
            ("achievement.json", First("\"type\": 0,", "\"type\": 12,").Apply),
            ("coupons.json", First("\"uses\": 1000000", "\"uses\": 0").Apply),
            ("lang/Korean.json", First("{", "{\n  \"CHANGE_MORNING\": \"x\",").Apply));
        // A folder for the game's own data, apart from the broken resources.
        var folder = HeadlessGame.TempFolder("broken-data");
        // The constructor itself throws, so no frame has run and there is no game to dispose of.
        var e = Assert.Throws<GameDataException>(() => new HeadlessGame(new HeadlessOptions { DataFolder = folder, Resources = copy.Resources }));
        // Removed before the comparison, so a mismatch below does not leave the folder behind.
        Directory.Delete(folder, recursive: true);
        // Each file's first problem is cut at its first colon, which pins the place but not the
        // wording. The ordinal sort makes the order independent of the loader and of the culture:
        // the dot sorts before the underscore, so staff.json stands ahead of staff_dialogue.json.
        Assert.Equal(
            [
                "achievement.json: row 1, field type",
                "coupons.json: row 1, field uses",
                "fame.json: row 1, field clientCome",
                "lang/Korean.json: line 4, field CHANGE_MORNING",
                "scene.json: core._limitSaveTimer",
                "staff.json: row 1, field grade",
                "staff_dialogue.json: row 2, field index",
                "store.json: row 2, field goldCost",
            ],
            e.Files.Select(f => $"{f.File}: {f.Problems[0].Split(':')[0]}").Order(StringComparer.Ordinal));
    }

    /// <summary>A value the data leaves out is an error, never a default of the code: every member is required.</summary>
    [Fact]
    public void DataTypes_EveryMemberIsRequired()
    {
        // Names are gathered first and asserted once at the end, so one run reports all offenders.
        var optional = new List<string>();
        // Shared by all the roots, so a type that several tables use is examined once.
        var seen = new HashSet<Type>();
        // The roots come from the context's own JsonSerializable attributes, so a type registered
        // there is covered without a change here. The type is read as a constructor argument from
        // the attribute data.
        var listed = typeof(GameJsonContext).GetCustomAttributesData().Where(a => a.AttributeType == typeof(JsonSerializableAttribute));
        foreach (var type in listed.Select(a => (Type)a.ConstructorArguments[0].Value!))
            CollectOptional(GameJsonContext.Default.GetTypeInfo(type)!, optional, seen);
        Assert.True(optional.Count == 0, "members with a silent default: " + string.Join(", ", optional));
    }

    /// <summary>
    /// Walks depth first from one type through list elements and member types, adding "Type.member"
    /// to optional for each member that the reader would accept as missing. Results come back
    /// through the two collections that the caller passes in.
    /// </summary>
    private static void CollectOptional(JsonTypeInfo type, List<string> optional, HashSet<Type> seen)
    {
        // Add returns false for a type met before. This ends the recursion where types refer to
        // each other and keeps a member from being listed twice.
        if (!seen.Add(type.Type)) return;
        // Has to come before the kind check: a list is not of kind Object, so the next line would
        // return without looking at what it holds.
        if (type.ElementType is { } element) CollectOptional(GameJsonContext.Default.GetTypeInfo(element)!, optional, seen);
        // Plain values and collections have no members of their own to check.
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties)
        {
            // The _comment member is the one exception, so a data file may leave it out.
            if (!member.IsRequired && member.Name != "_comment") optional.Add($"{type.Type.Name}.{member.Name}");
            // Descends whether or not the member itself was required, so an optional member does
            // not hide those beneath it.
            CollectOptional(GameJsonContext.Default.GetTypeInfo(member.PropertyType)!, optional, seen);
        }
    }

    /// <summary>One way to break a file, named by what it does.</summary>
    public sealed record Breakage(string Description, Func<string, string> Apply)
    {
        /// <summary>
        /// Replaces the text a record would produce from all its properties, the delegate included,
        /// so a case shows under its description alone.
        /// </summary>
        public override string ToString() => Description;
    }

    /// <summary>
    /// Replaces only the first match and leaves the rest of the text, its line breaks included, as
    /// it was. Quoting the trailing comma matters: "index": 3, cannot match the start of "index":
    /// 30. A text that is not found throws, because an unchanged file would otherwise reach the
    /// loader and the case would no longer test its rule.
    /// </summary>
    private static Breakage First(string from, string to) => new($"{from} -> {to}", text =>
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        return at < 0 ? throw new ArgumentException($"'{from}' is not in the file") : text[..at] + to + text[(at + from.Length)..];
    });

    /// <summary>Fifty more rows, copies of the last one under new keys (and, when named, new text keys).</summary>
    private static Breakage Extra(string key, int first, string? code = null) => Json(n =>
    {
        // The cast demands a file whose top level is a list; any other shape throws.
        var rows = n.AsArray();
        // Taken before the loop, so all fifty copies come from the file's own last row and not
        // from rows just added.
        var last = rows[^1]!;
        for (var i = 0; i < 50; i++)
        {
            // A JSON node can have only one parent, so each new row needs a clone of its own.
            var row = last.DeepClone();
            // A number key runs from first to first + 49: with 17, a table of 16 fish grows to 66
            // rows, the count its expected message names. A text key becomes extra_0 to extra_49
            // instead and makes no use of first.
            row[key] = last[key]!.GetValueKind() == System.Text.Json.JsonValueKind.String ? $"extra_{i}" : first + i;
            // Strips the digits at the end of the last row's text key and appends the new number,
            // so with first 61 the first added row asks for STAFF_MENT_61, which no language file
            // has.
            if (code != null) row[code] = last[code]!.GetValue<string>().TrimEnd("0123456789".ToCharArray()) + (first + i);
            rows.Add(row);
        }
    }, $"50 more rows from key {first}");

    /// <summary>
    /// Parses the file, lets edit change the tree in place and writes it out again. When no
    /// description is passed, the compiler supplies the source text of the edit argument, so a case
    /// is named by its own lambda; Extra passes a description, as its lambda is long.
    /// </summary>
    private static Breakage Json(Action<JsonNode> edit, [CallerArgumentExpression(nameof(edit))] string description = "") => new(description, text =>
    {
        // Comments are skipped because the parser rejects them by default; the rewritten file
        // therefore has none.
        var node = JsonNode.Parse(text, documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        edit(node);
        // The layout is new, so line numbers need not match the shipped file. Expectations for
        // these cases should name rows or fields, not lines.
        return node.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
    });

    /// <summary>A copy of the shipped data folder with some files broken, removed afterwards.</summary>
    internal sealed class DataCopy : IDisposable
    {
        /// <summary>
        /// Each copy has a folder of its own, so tests running side by side do not disturb one
        /// another.
        /// </summary>
        private readonly string _folder = Directory.CreateTempSubdirectory("fishgrill-data-").FullName;

        /// <summary>
        /// Copies all the files first and breaks them afterwards. Breakages run in the order given,
        /// and two for the same file build on each other, as each reads what the one before has
        /// written.
        /// </summary>
        public DataCopy(params (string File, Func<string, string> Break)[] breakages)
        {
            var shipped = ResourceFolder.BesideProgram().Root;
            foreach (var source in Directory.EnumerateFiles(shipped, "*.json", SearchOption.AllDirectories))
            {
                // The path relative to the shipped root is kept, so files in subfolders such as
                // lang are found under the same names.
                var target = Path.Combine(_folder, Path.GetRelativePath(shipped, source));
                // Needed before the copy, which does not create folders; it does nothing when the
                // folder is already there.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(source, target);
            }
            foreach (var (file, breakIt) in breakages)
            {
                var path = Path.Combine(_folder, file);
                // The file is read fully before it is written back, so source and target can be
                // the same path.
                File.WriteAllText(path, breakIt(File.ReadAllText(path)));
            }
            // Set last, when the folder has its final content.
            Resources = new ResourceFolder(_folder);
        }

        public ResourceFolder Resources { get; }

        /// <summary>
        /// For tests that write bytes themselves; takes the same relative names as the breakages.
        /// </summary>
        public string PathOf(string file) => Path.Combine(_folder, file);

        /// <summary>
        /// Recursive because the folder is full of files and subfolders. Streams opened on the copy
        /// should be closed by then, since an open file can block the deletion.
        /// </summary>
        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}

/*
 * Takes a fully filled character record through save and load, then reads a sparse old file, to
 * show that values survive and absent fields keep their defaults. Full builds the record, and the
 * round-trip test serializes it before saving, so the loaded copy is compared with text that later
 * steps cannot change. The slot and the manager's record must be set before Save, and Load then
 * puts a new record in place.
 */
using System.Globalization;
using System.Text.Json;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Player.Save;

public sealed class SaveRoundTripTests : SaveFixture
{
    /// <summary>
    /// Several numbers would be damaged by a narrower type: 9,000,000,000 does not fit in 32 bits,
    /// and a double cannot hold ulong.MaxValue exactly. Negative values, Chinese text and maps
    /// keyed by enums cover other forms a value can take.
    /// </summary>
    static playerInfo Full()
    {
        var info = new playerInfo
        {
            playerName = "青云",
            ImageStr = "head3",
            gender = 2,
            exp = 123_456_789_012UL,
            Maxexp = ulong.MaxValue,
            WaitTimer = 12.5f,
            lingshi = 9_000_000_000UL,
            zishi = 77,
            minRandomExp = -4,
            maxRandomExp = long.MaxValue,
            RealTime = 1234.56f,
            playTime = 63_900_000_000UL,
            SectCloseTimer = 7200,
            SectCloserExpMulte = 2.25f,
            StartClose = true,
            StartFate = [new() { TitleStr = "樵夫", AttrStr = "体力值 +50", AddAttrStr = "10001:50;", StepsType = StepsType.RenDownSteps }],
            myBag = [new() { Name = "青竹笠", ItemID = 3101, ItemType = ItemType.Equipment, equipType = EquipType.HeadEquip, ItemAttr = "10002:18;", ItemNum = 1 }],
            MapLockAll = { [MapLevelType.HeiFengShan] = true },
            SpecialMapTime = { [MapLevelType.XuMiShan] = 3 },
            CurBusinessData = { [ItemType.DanYao] = [new() { Name = "丹", ItemID = 2001 }] },
            DanYaoAll = { [DanStepsType.three] = [new() { DanYaoName = "丹", DanYaoNumber = 2, DanYaoMaxNum = 9 }] },
            PlayerSect = new() { SectName = "宗", SectCamp = 1, CurSectBooks = { [TorwerLayer.TopLayer] = [new() { Name = "书" }] } },
            CurAdventureInfo = new() { Adventure = AdventureType.Answer, AdventureName = "问" },
        };
        for (uint level = 1; level <= 101; level++) info.level = level;
        // Set after the level loop, so nothing the level assignments do to PlayerProperty can
        // replace the -15 the test looks for.
        info.PlayerProperty.GoldBody = -15;
        // The two slots hold different classes, an Item and a MagicInfo, so loading has to recover
        // the concrete type of each entry in Equip.
        info.OnSetCurrentEquipItemData(EquipType.weaponEquip, new Item { Name = "剑", ItemID = 3701, ItemAttr = "10003:9;" });
        info.OnSetCurrentEquipItemData(EquipType.MagicEquip, new MagicInfo { MagicName = "镜", MagicAttr = "10004:6;", BUse = true });
        // The three attributes carry a float, an integer and a text, in the order in which the
        // test later expects their Kind.
        var skill = new SkillInfo
        {
            SkillName = "掌",
            SkillID = 6001,
            SkillType = SkillType.Moves,
            SkillImage = "i",
            SkillCD = 1.5f,
            SkillAttr = [new() { TypeId = 1, TypeFlag = true, affixType = AllAffixType.SkillBaseAttr, affixTypeValue = 11.01f },
                new() { TypeId = 2, affixType = AllAffixType.AddAttack, affixTypeValue = 60 },
                new() { TypeId = 3, affixType = AllAffixType.PrefabSkill, affixTypeValue = "Fx" }],
        };
        info.OnAddSkillData(skill);
        info.OnSetTypeSkill(SkillType.Moves, skill);
        return info;
    }

    [Fact]
    public void A_saved_record_comes_back_whole_in_any_locale()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 12.5 as 12,5, so a number formatted or parsed by the current culture would
        // break the file or change its value.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var info = Full();
            var written = JsonSerializer.Serialize(info, SaveJson.Options);
            SaveAndLoad.SaveData = Slot1;
            Manager.info = info;
            Manager.Save();
            Manager.Save(SlotFiles.SectDataKey(Slot1), new List<SectInfo>());
            Manager.Save(SlotFiles.AllSkillKey(Slot1), new List<Item>());
            Manager.Save();
            Online.Offline = true;
            Manager.Load();

            var back = Info;
            // Without this check, a Load that left the old object in place would pass the text
            // comparison by comparing the record with itself.
            Assert.NotSame(info, back);
            Assert.Equal(written, JsonSerializer.Serialize(back, SaveJson.Options));
            Assert.Equal((101u, 101u), (back.level, back.PlayerProperty.Level));
            Assert.Equal((info.PlayerProperty.Attack, info.PlayerProperty.Hp, -15), (back.PlayerProperty.Attack, back.PlayerProperty.Hp, back.PlayerProperty.GoldBody));
            Assert.IsType<Item>(back.Equip[EquipType.weaponEquip]);
            Assert.True(Assert.IsType<MagicInfo>(back.Equip[EquipType.MagicEquip]).BUse);
            Assert.Equal([AffixValueKind.Float, AffixValueKind.Integer, AffixValueKind.Text],
                back.EquipSkill[SkillType.Moves].SkillAttr.Select(static e => e.affixTypeValue.Kind));
            Assert.Equal(3u, back.SpecialMapTime[MapLevelType.XuMiShan]);
            Assert.Equal("书", back.PlayerSect.CurSectBooks[TorwerLayer.TopLayer][0].Name);
            Assert.Equal(AdventureType.Answer, back.CurAdventureInfo.Adventure);
        }
        finally
        {
            // Put back even when an assertion fails, because later work on this thread would
            // otherwise run with the German culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Omitted_fields_of_an_old_file_keep_a_new_record_defaults()
    {
        Store.Inner.SetRaw("SaveData001.Save", Slot1, "{\"playerName\":\"旧\",\"level\":3}");
        var old = Manager.GetFileData(Slot1);
        Assert.Equal(("旧", 3u, 10f, 64u, 1f), (old.playerName, old.level, old.WaitTimer, old.BackpackNumber, old.SectCloserExpMulte));
        // Hp stays 0 though the file says level 3: reading a level does not bring its stats with
        // it.
        Assert.Equal(0, old.PlayerProperty.Hp);
    }
}

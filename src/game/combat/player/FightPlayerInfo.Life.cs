using System.Collections;
using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public sealed partial class FightPlayerInfo
{
    /// <summary>The name of the canvas below the fight canvas that holds the popups.</summary>
    public const string PopupCanvasName = "Canvas";

    bool deathSeen;
    bool outcomeDecided;
    // Set once a player is taken into the fight: before that there is nobody to die or to move.
    bool inFight;

    protected override void OnWake()
    {
        QuitFightPane?.SetActive(false);
        LeftJoyStick?.SetActive(false);
        RightJoyStick?.SetActive(false);
        SummaryPane?.SetActive(false);
        if (MapMaskAni is not null) MapMaskAni.Speed = 0;
        PORTALACTION += OnPortalNextMap;
        SdkControl.OnRewardPlayerRecover = OnRewardPlayerRecover;
    }

    protected override void OnEnable() => ChooseJoyStick();

    protected override void OnStart()
    {
        foreach (var canvas in Runtime.Scenes.FindComponents<Canvas>())
            if (canvas.Owner.CompareTag(HealthyUiTag)) FightUICanvas = canvas.Transform;
    }

    protected override void OnDestroy()
    {
        PORTALACTION -= OnPortalNextMap;
        if (SdkControl.OnRewardPlayerRecover == OnRewardPlayerRecover) SdkControl.OnRewardPlayerRecover = null;
    }

    // The group on the side the settings chose shows; the other hides.
    void ChooseJoyStick()
    {
        var (shown, hidden) = GlobalGame.JoyStick switch
        {
            JoyStickType.right => (RightJoyStick, LeftJoyStick),
            JoyStickType.left => (LeftJoyStick, RightJoyStick),
            _ => (null, null),
        };
        if (shown is null) return;
        shown.SetActive(true);
        hidden?.SetActive(false);
        movePlayer = shown.GetComponent<JoyStickMovePlayer>() ?? movePlayer;
    }

    /// <summary>Takes the player into the fight: numbers, portrait, body, auto-attack and buttons.</summary>
    public void SetPlayerInfo(playerInfo info)
    {
        if (info is null || info.IsNullOrEmpty()) return;
        PlayerProperty = info.PlayerProperty;
        var atlas = info.gender == 1 ? LoadAllFileDataFields.ManHead : LoadAllFileDataFields.WomanHead;
        if (PlayerHeader is not null) PlayerHeader.Sprite = ToolsUtil.GetImageStrToSprite(atlas, info.ImageStr);
        var p = PlayerProperty;
        MaxHp = p.Hp;
        MaxMp = p.Mp;
        CurrentHp = MaxHp;
        CurrentMp = MaxMp;
        MpReValue = p.MpRecovery;
        MoveSpeed = p.speed;
        if (MaxBlood is not null) MaxBlood.Text = MaxHp.ToString(CultureInfo.InvariantCulture);
        if (MaxMagic is not null) MaxMagic.Text = MaxMp.ToString(CultureInfo.InvariantCulture);
        MpReMaxTimer = MpTickSeconds;
        MakeBody(info.gender == 1 ? FightTilePrefab.ManPlayer : FightTilePrefab.WomanPlayer);
        inFight = true;
        ChooseJoyStick();
        if (info.EquipSkill is null || info.EquipSkill.Count == 0) return;
        if (info.EquipSkill.TryGetValue(SkillType.Moves, out var moves) && !moves.IsEmptyOrNull())
        {
            NormalSkillName = moves.SkillPreb;
            NormalAttackMaxTimer = moves.SkillCD;
            NormalSkillInfo = moves;
        }
        var recovery = info.Equip.TryGetValue(EquipType.RecoveryEqip, out var worn) && worn is Item item ? item : new Item();
        movePlayer?.OnSetPlayerSkillBtn(info.EquipSkill);
        movePlayer?.OnSetRecoverItemBtn(recovery);
        if (!recovery.IsEmptyOrNull()) HpReValue = RecoveryAmount(recovery.ItemAttr, CurrentHp);
    }

    /// <summary>What the recovery item gives back: a share of <paramref name="hp"/> or a fixed amount, the last entry winning.</summary>
    public static int RecoveryAmount(string itemAttr, int hp)
    {
        var amount = -1;
        foreach (var entry in ToolsUtil.GetFateAttr(itemAttr))
        {
            var next = entry.affixType switch
            {
                AllAffixType.PercentRecover => Saturating.Truncate(entry.affixTypeValue.ToDecimal() / 100f * hp),
                AllAffixType.FixedRecover => entry.affixTypeValue.ToInt(),
                _ => -1,
            };
            if (next >= 0) amount = next;
        }
        return Math.Max(amount, 0);
    }

    void MakeBody(string key)
    {
        PlayerPrefab = ResoureMgr.Instance.Instantiate(key);
        if (PlayerPrefab is null) return;
        PlayerRig2D = PlayerPrefab.GetComponent<RigidBody>();
        PlayerAnima = PlayerPrefab.GetComponentInChildren<Animator>(includeInactive: true);
        FightCamera?.Follow(PlayerPrefab.Transform);
    }

    /// <summary>Puts the body at the world point.</summary>
    public void OnInitalizePlayerPoint(float x, float y, float z)
    {
        if (PlayerPrefab is not null) PlayerPrefab.Transform.Position = new Vector3(x, y, z);
    }

    protected override void OnFrame()
    {
        if (!inFight) return;
        if (currentHp <= 0)
        {
            MoveVec = Vector2.Zero;
            if (deathSeen || outcomeDecided) return;
            deathSeen = true;
            PlayerAnima?.SetTrigger("Die");
            StartRoutine(OnStartCorShowPane(true, false));
            return;
        }
        var dt = Runtime.Time.Delta;
        MpReTimer += dt;
        if (MpReTimer >= MpReMaxTimer)
        {
            MpReTimer = 0;
            CurrentMp = Saturating.Add(CurrentMp, MpReValue);
        }
        MoveVec = movePlayer?.MoveVec ?? Vector2.Zero;
        // Only this frame's choice stands, so a trigger left from an earlier frame cannot undo it.
        var still = MoveVec.LengthSquared() < StillSquared;
        PlayerAnima?.ResetTrigger(still ? "Move" : "Idel");
        PlayerAnima?.SetTrigger(still ? "Idel" : "Move");
        if (NormalAttackMaxTimer <= 0 || outcomeDecided) return;
        NormalAttackTimer += dt;
        if (NormalAttackTimer < NormalAttackMaxTimer) return;
        NormalAttackTimer = 0;
        PlayerAnima?.SetTrigger("Attack");
    }

    protected override void OnStep()
    {
        if (PlayerRig2D is null || PlayerPrefab is null) return;
        // The dead stand still.
        var move = currentHp > 0 ? MoveVec : Vector2.Zero;
        PlayerRig2D.Velocity = move * MoveSpeed;
        if (move.X > TurnThreshold && IsFlip)
        {
            IsFlip = false;
            PlayerPrefab.Transform.LocalEuler = Vector3.Zero;
        }
        else if (move.X < -TurnThreshold && !IsFlip)
        {
            IsFlip = true;
            PlayerPrefab.Transform.LocalEuler = FlipEulerAngles;
        }
    }

    /// <summary>One enemy hit on the player: a miss shows "Miss", a hit takes HP and flashes.</summary>
    public void OnUpdateCollsionDamage(ParentProperty CollSionPro, Transform Parent)
    {
        if (PlayerProperty is null || currentHp <= 0) return;
        if (CalculateDamage.CalcNoneDamage(CollSionPro, PlayerProperty, out var d))
        {
            PlayerAnima?.SetTrigger("Hit");
            CurrentHp = Saturating.Add(CurrentHp, -(long)d);
            ToolsUtil.OnShowHitPrafab(Parent, Parent.Position);
            ToolsUtil.OnShowDamagePrafab(Parent, FightUICanvas, -d);
        }
        else ToolsUtil.OnShowDamagePrafab(Parent, FightUICanvas, 0);
    }

    /// <summary>
    /// The end of the fight: with <paramref name="bRevive"/> the revive offer first; then, once per fight, the
    /// outcome and the summary 2.78 s later.
    /// </summary>
    public IEnumerator OnStartCorShowPane(bool bRevive, bool bret)
    {
        if (outcomeDecided) yield break;
        // A win decided while the player lies dead does not count: the defeat's own flow is under way.
        if (!bRevive && currentHp <= 0) yield break;
        if (bRevive)
        {
            var parent = Owner.FindChild(PopupCanvasName) ?? Owner;
            ToolsUtil.ShowReviveTips(parent, null, Vector3.Zero, TipsType.Two);
            var box = TipsObject.Instance;
            yield return Wait.Until(() => box is null || box.IsDestroyed || box.BUntil);
            var revive = box is { IsDestroyed: false, bBtnCHeck: true };
            // The offer is answered once: its box goes, so a later death shows a fresh one.
            if (box is { IsDestroyed: false }) Runtime.Destroy(box.Owner);
            if (revive)
            {
                SdkControl.Instance?.showAutoAd(RewardType.MaxHP);
                yield break;
            }
        }
        if (outcomeDecided) yield break;
        outcomeDecided = true;
        bSuccess = bret;
        yield return Wait.Seconds(SummaryDelay);
        SummaryPane?.SetActive(true);
    }

    /// <summary>Starts the end-of-fight routine.</summary>
    public void OnShowSummartPane(bool Revive, bool bRet) => StartRoutine(OnStartCorShowPane(Revive, bRet));

    /// <summary>True once the fight's outcome is set: the summary is on its way and nothing else ends the fight.</summary>
    public bool IsFightOver => outcomeDecided;

    /// <summary>The revive video's reward: full HP, alive again, and a later death offers the revive again.</summary>
    public void OnRewardPlayerRecover()
    {
        if (outcomeDecided) return;
        CurrentHp = MaxHp;
        if (currentHp <= 0) return;
        deathSeen = false;
        PlayerAnima?.ResetTrigger("Die");
        PlayerAnima?.Play("Idel");
    }

    /// <summary>Banks the run's loot for the hub.</summary>
    public void OnAddFightRewardFormBag()
    {
        if (SaveAndLoad.instance is not { } saves) return;
        saves.FightItem.AddRange(allItems);
        allItems.Clear();
        saves.bFightOk = true;
    }
}

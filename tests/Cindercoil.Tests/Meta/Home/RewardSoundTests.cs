/*
 * Makes sure that a reward gained on the home screen plays no sound besides the click of its
 * button. A profile text sets up the player, a path of clicks earns the reward, and the names of
 * the clips started by the mixer are collected and compared with the permitted clicks.
 */
using static Cindercoil.Tests.RewardVisit;

namespace Cindercoil.Tests;

public sealed class RewardSoundTests
{
    private static readonly string[] Clicks =
        [nameof(AudioClips.btnAccept), nameof(AudioClips.btnCancel), nameof(AudioClips.btnScreenSwitch)];

    /// <summary>Each way ends in something gained, which a stored number shows.</summary>
    public static TheoryData<string, string, string, int> Gains => new()
    {
        { "TotalCoin=7500", "Inventory > GunH > EarlyUnlock > Yes", "GunHUnlock", 1 },
        { "TotalCoin=5000", "Inventory > UpgradeDamage", "NumberDamageUpgradeGunM", 1 },
        { "TotalGem=300", "Shop > GunH > Buy", "GunHPlusUnlock", 1 },
        { "NormalMaxLevel=6 missions", "Missions > Mission1/Claim", "stStatusMission1", 1 },
        { "kills", "Achievements > Group1/Claim", "stringNumberTotalReceived", 1 },
        { "stringStReceived=0", "Collect", "stringDayReceived", 1 },
        { "", "Wheel > FreeSpin", "NumberFreeSpin", 1 },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void WhatIsGainedAtHomeSoundsOnlyTheClickOfItsButton(string profile, string way, string key, int stored)
    {
        // Words with = become stored numbers. The plain words missions and kills are skipped here
        // and handled below.
        using var game = Home([.. profile.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(word => word.Contains('='))
            .Select(pair => (pair.Split('=')[0], (object)int.Parse(pair.Split('=')[1])))]);
        if (profile.Contains("missions"))
            foreach (var slot in DailyMissionContext.Slots)
                DailyMissionManager.current.SetMissionFinish(slot.Kind, slot.Tier);
        // Fifty kills reach the first tier, so there is something to claim.
        for (var kill = 0; profile.Contains("kills") && kill < 50; kill++)
            AchievementManager.current.AddKillEnemyNormal();
        var heard = new List<string>();
        // Listening starts after the set-up, so only sounds from the clicks onward count. Music is
        // left out.
        game.World.Get<Mixer>().Started += clip => heard.AddRange(clip.IsMusic ? [] : [clip.Name]);

        game.Go(way.Split(" > "));
        // Without a wheel the value is null, which is not true, so the wait ends at once.
        // Otherwise it lasts until the spin is over.
        game.Until(() => LuckyWheelManager.Existing?.isPlaying != true);
        game.Wait(2);

        // The stored number proves that the reward was gained; silence without it would mean
        // nothing.
        Assert.Equal(stored, Prefs.GetInt(key));
        // The wheel's ticks are its spin, heard before anything is won.
        Assert.All(heard.Where(clip => clip != nameof(AudioClips.wheelTick)), clip => Assert.Contains(clip, Clicks));
    }
}

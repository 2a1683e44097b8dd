using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Level 2's boss: the serpent of <see cref="BossSerpent"/> with cores on its back, each under a
/// cover shield, all under one object whose enemy component sums the cores (the boss's health).
/// The head (the script's `Levianthan`) carries the skill clips; its path point (`Aim`) carries a
/// second, faster and wider circling.
/// </summary>
public static class Level2Serpent
{
    /// <summary>The head's clip from the start.</summary>
    public const string SkillStart = "LeviathanRandomiseSkill_Start";

    /// <summary>The head's clip from the last quarter.</summary>
    public const string SkillPhase2 = "LeviathanRandomiseSkill_Phase2";

    /// <summary>The path's second circling.</summary>
    public const string CirclingB = "LeviathanCirclingB";

    /// <summary>What the level needs of the built serpent.</summary>
    public sealed record Parts(EnemyBehaviour Boss, GameObject Head, GameObject Aim, IReadOnlyList<GameObject> Guns);

    /// <summary>Builds the serpent round the arena's centre; its cores ride at <paramref name="height"/>.</summary>
    public static Parts Build(World world, Records records, float height, Level2Tuning tuning, CombatTuning combat, Image healthFill)
    {
        var root = new GameObject(world, "LeviathanBoss");
        var serpent = tuning.Serpent;
        var body = BossSerpent.Build(world, records, Vector3.Zero, height - tuning.CoreLift, serpent);
        body.Path.Transform.Root.SetParent(root.Transform);
        body.Head.Transform.SetParent(root.Transform);
        body.Tail.Transform.SetParent(root.Transform);

        var cores = new List<GameObject?>();
        var guns = new List<GameObject>();
        var found = new List<SerpentPartGun>();
        for (var k = 0; k < body.BodyParts.Count; k++)
        {
            var part = body.BodyParts[k];
            part.Transform.SetParent(root.Transform);
            found.Clear();
            part.GetComponentsInChildren(found);
            foreach (var gun in found)
            {
                guns.Add(gun.GameObject);
                gun.GameObject.SetActive(false);
            }

            if (k % 2 == 1 && cores.Count < tuning.Cores)
            {
                var at = new Vector3(0f, tuning.CoreLift, 0f);
                var shield = CombatShields.Cover(world, part.Transform, "Shield" + cores.Count, at, tuning.CoreRadius * 1.8f, combat.ShieldHealth).GameObject;
                var core = CombatCores.Core(world, part.Transform, "Core" + cores.Count, at, CoreBehaviour.GoodEvil.Evil, combat.CoreHealth, tuning.CoreRadius, shield);
                cores.Add(core.GameObject);
            }
        }

        guns.Add(Breath(world, body.Head, serpent));
        Skills(body.Head);
        Circling(body.Path, tuning);
        var boss = root.AddComponent(new EnemyBehaviour
        {
            Boss = true,
            Cores = [.. cores],
            Gibs = CombatDebris.Gibs("LeviathanGibs", SerpentPalette.Scales),
            IsShakingCameraBig = true,
            DestroyLocation = body.Head,
            HealthFill = healthFill,
        });
        return new Parts(boss, body.Head, body.Path, guns);
    }

    // Its breath: the jaw drops and the mouth glows for a moment, then a fan of shots leaves the
    // mouth, leaning to the inside of its circle where the craft flies. Asleep until its guns wake.
    private static GameObject Breath(World world, GameObject head, SerpentTuning serpent)
    {
        var breath = MeshParts.Point(head.Transform, "Breath", new Vector3(0f, -0.1f, 1.6f));
        var glow = MeshParts.Add(breath.Transform, "MouthGlow", MeshKind.Sphere, Looks.Light(SerpentPalette.Fang), Vector3.Zero, new Vector3(0.7f, 0.5f, 0.9f));
        var muzzles = new Transform?[5];
        for (var i = 0; i < muzzles.Length; i++)
        {
            muzzles[i] = MeshParts.Point(breath.Transform, "BreathMuzzle" + i, new Vector3(0f, 0f, 0.4f), new Vector3(0f, -62f + (i * 22f), 0f)).Transform;
        }

        breath.AddComponent(new TelegraphedVolley
        {
            Weapon = "EnemyWeaponA",
            Muzzles = muzzles,
            Tell = glow,
            Animator = head.Transform.Find(BossSerpent.JawName)!.GameObject.GetComponent<AnimationPlayer>(),
            TellClip = BossSerpent.JawOpensClip,
            TellSeconds = serpent.BreathTell,
            Interval = serpent.BreathInterval,
            FirstDelay = serpent.BreathInterval * 0.5f,
        });
        breath.SetActive(false);
        return breath;
    }

    // The eyes' skill clips: a slow yellow pulse, then a fast red one.
    private static void Skills(GameObject head)
    {
        var calm = new AnimationClip(SkillStart) { Loop = true }
            .AddColor<MeshRenderer>("Skull", "emission", (0f, Looks.Dim(SerpentPalette.Ridge, 0.15f)), (1f, Looks.Dim(SerpentPalette.Ridge, 0.6f)), (2f, Looks.Dim(SerpentPalette.Ridge, 0.15f)));
        var rage = new Color(1f, 0.15f, 0.1f);
        var angry = new AnimationClip(SkillPhase2) { Loop = true }
            .AddColor<MeshRenderer>("Skull", "emission", (0f, Looks.Dim(rage, 0.3f)), (0.35f, rage), (0.7f, Looks.Dim(rage, 0.3f)));
        var player = head.AddComponent(new AnimationPlayer { Clip = calm });
        player.Clips.Add(angry);
    }

    // The faster circling: the same circle swum in less time, bulging out and in as it goes.
    private static void Circling(GameObject aim, Level2Tuning tuning)
    {
        const int Keys = 16;
        var keys = new (float, Vector3)[Keys + 1];
        for (var i = 0; i <= Keys; i++)
        {
            var a = i * MathF.Tau / Keys;
            var r = tuning.Serpent.BossCircleRadius * (i % 2 == 0 ? 1.15f : 0.8f);
            keys[i] = (tuning.CirclingBSeconds * i / Keys, new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r));
        }

        aim.GetComponent<AnimationPlayer>()!.Clips.Add(new AnimationClip(CirclingB) { Loop = true }.AddPosition("", keys));
    }
}

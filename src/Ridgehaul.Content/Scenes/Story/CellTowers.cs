/*
 * Builds a cell tower around one `CellTowerRepair`, which holds the repair trigger, the mast
 * lights and the cut-scene that shows the signal return. The root itself is never placed, since
 * each part takes its pose from `site.Spot`. `Build` returns the component and not the object, so
 * that a garage can be linked to its tower; callers reach the object through `Owner`.
 */
namespace Ridgehaul.Content;

/// <summary>Brings a cell tower to life: the place where it is repaired, its beacons and its cut-scene.</summary>
internal static class CellTowers
{
    private const int Waves = 4;
    private const float WaveRadius = 34;

    public static CellTowerRepair Build(Site site)
    {
        var (root, mast, isStoryGoal) = (new SceneObject(site.Name), site.Spot(Spots.TowerMast), site == Sites.Tower0);
        var beacon = new Beacon(site.Name, Icons.Tower, isStoryGoal ? Theme.Amber : Theme.Blueprint)
        {
            Radius = 5,
            HasTrigger = true,
            IsGoal = isStoryGoal,
            IsOnMaps = isStoryGoal,
        };

        // The story's tower can't be repaired ahead of its mission.
        var repairer = root.AddChild(beacon.Build().At(site.Spot(Spots.TowerRepair)));
        repairer.SetActive(!isStoryGoal);
        return root.Add(new CellTowerRepair
        {
            cellTowerID = site.Id,
            cellTowerRepairer = repairer.Add(new PlayerTrigger()),
            Lights = root.AddChild(Beacons().At(mast).Hidden()),
            Lighting = new Scenario(site.Name, "Back on the air", site.Spot(Spots.TowerCamera), SubjectMetres: 59)
            {
                Props = Signal().At(mast.Raised(Landmarks.MastHeight - 2)),
            }.Stage(root),
        });
    }

    private static SceneObject Beacons()
    {
        // `LightFlash` and the renderer must share this one material for the flashing to show. It
        // is a copy so that the flashing stays off the other things that use `PropMaterials.Glow`.
        var glow = PropMaterials.Glow.Copy();
        return new SceneObject("Beacons")
            .With(new MeshRenderer(TowerLayout.Beacons.Parts[0].Mesh, glow) { CastsShadows = false })
            .With(new LightFlash { lightMaterial = glow, colors = [Color.White, Color.White.Shaded(0.2f)] });
    }

    private static SceneObject Signal()
    {
        var signal = new SceneObject("Signal");
        var ring = new MeshBuilder().Paint(Theme.Amber).Torus(WaveRadius, 0.9f, sides: 64).Build();
        // The phases come out as 0, 0.25, 0.5 and 0.75, spread evenly over a cycle. Without the
        // cast to float, integer division would make them all 0 and the rings would move as one.
        for (var wave = 0; wave < Waves; wave++)
        {
            // The rings share a mesh, but each needs its own material because its `Rippling` is
            // given that material to work on.
            var light = new Material { Blend = Blend.Transparent, IsUnlit = true };
            signal.AddChild("Wave").With(new MeshRenderer(ring, light) { CastsShadows = false })
                .Add(new Rippling { Material = light, Phase = (float)wave / Waves });
        }

        return signal;
    }
}

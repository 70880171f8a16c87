/*
 * Adds facilities to an arena, either at once when it is shown or by a visible construction when
 * its capacity grows. UpgradeCapacity starts AddFacilities, which starts one Construct routine for
 * each missing facility, and these run side by side. The count of shown facilities is shared with
 * OnShow and gives each index out once. The building sound is shared by all constructions under
 * way.
 */
namespace MartialClub.Game;

public partial class NotFixedArena
{
    private const float ConstructionSeconds = 2;

    private Routine? m_AddFacilities;
    private int? m_BuildingSoundId;

    /// <summary>Unlike the list of facilities, this counts those that are still loading.</summary>
    private int m_ShownFacilityCount;

    protected override void UpgradeCapacity(DRArena row)
    {
        // An upgrade still waiting for the form is replaced by the newer row. Constructions
        // already begun are routines of their own and go on.
        m_AddFacilities?.Stop();
        m_AddFacilities = StartRoutine(AddFacilities(row));
    }

    private IEnumerator AddFacilities(DRArena row)
    {
        // So that the player sees the construction.
        yield return Wait.While(static () => GameEntry.UI.HasUIForm(UIFormId.ExerciseUpgradeForm));
        ArenaFacility = row;
        while (m_ShownFacilityCount < Capacity)
        {
            // Only when a facility is to be built: with none, the sound would play over nothing being built.
            m_BuildingSoundId ??= GameEntry.Sound.PlaySound(Constant.Sound.Building);
            // The count rises before anything has loaded. With 2 shown and a capacity of 4,
            // indices 2 and 3 are started in the same pass.
            StartRoutine(Construct(m_ShownFacilityCount++));
        }
    }

    private IEnumerator Construct(int index)
    {
        int effectId = ShowEffectBuilding(index);
        // Requested together with the effect, so that it can load, still hidden, during the
        // construction.
        int facilityId = ShowFacility(index, isBuilding: true);
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(effectId));
        var effect = (BuildEffect)GameEntry.Entity.GetEntity(effectId)!;
        effect.PlayEffect(ConstructionSeconds);
        yield return effect.WaitForPlayCompletion();
        // Capacity is read only now. If it has grown from 3 to 4 meanwhile, index 2 leaves the
        // sound on for index 3 to stop.
        if (index + 1 == Capacity)
            StopBuildingSound();
        GameEntry.Sound.PlaySound(Constant.Sound.Built);

        // The building effect stays until the facility has loaded, so the place is not left empty
        // between them.
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(facilityId));
        GameEntry.Entity.HideEntity(effectId);
        var facility = (Facility)GameEntry.Entity.GetEntity(facilityId)!;
        facility.PlayEffectBuilt();
        yield return facility.WaitForEffectCompletion();
        // Clears Building, and only then can the facility be found free.
        facility.HideEffectBuilt();
    }

    /// <summary>
    /// The id is returned before the entity need exist, so callers wait for HasEntity before they
    /// fetch it.
    /// </summary>
    private int ShowFacility(int index, bool isBuilding)
    {
        int id = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowFacility(
            new FacilityData(id, Id, ContainerPath(index), Build.Prefab, index, Build.Id, isBuilding, Build.Type)
            {
                UseNativeScale = true,
            }
        );
        return id;
    }

    private int ShowEffectBuilding(int index)
    {
        int id = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowEffectFacilityBuilding(
            new BuildEffectData(id, Constant.Entity.EffectFacilityBuilding, Id, ContainerPath(index), index)
        );
        return id;
    }

    private string ContainerPath(int index) => Configs.PathOf(Configs.FacilityContainers[index]);

    private void StopBuildingSound()
    {
        if (m_BuildingSoundId is { } sound)
            GameEntry.Sound.StopSound(sound);
        // Forgotten, so that the next construction starts the sound again.
        m_BuildingSoundId = null;
    }
}

/*
 * Builds a section's navigation data and records it in the section. ActivateWithEffects enters
 * through AsyncUpdateNavMeshWithResultComplete, which calls UpdateNavMeshAsync and then reports
 * back. That method recycles the previous section's data or, if there is too little of it, falls
 * back to the synchronous UpdateNavMesh.
 */
using System.Collections;
using Engine.Navigation;

namespace Environment.Arena;

public static partial class MapGenerationUtils
{
    public static void NavMeshSourceCollect(NavSurface surface, List<NavSource> sources) => surface.CollectSources(sources);

    /// <summary>Builds and registers fresh navigation data for every surface listed in the section.</summary>
    public static void UpdateNavMesh(SectionData section)
    {
        AdoptColliders(section);
        var sources = new List<NavSource>();
        foreach (var surface in section.surfaces)
        {
            var data = new NavData();
            NavMeshSourceCollect(surface, sources);
            NavBuilder.Build(data, NavAgentType.All[surface.AgentTypeId], sources, BuildBox(section));
            Attach(section, surface, data, NavMesh.AddData(data));
        }
    }

    /// <summary>Takes over the previous section's navigation data, surface by surface, and rebuilds it for this one.</summary>
    public static IEnumerator UpdateNavMeshAsync(SectionData? previous, SectionData section)
    {
        // A section with 3 surfaces needs at least 3 recorded data sets to take over. A previous
        // section that was shown without a navigation build has none to give.
        if (previous is not { } donor || donor.surfaceData.Count < section.surfaces.Count)
        {
            UpdateNavMesh(section);
            yield break;
        }

        AdoptColliders(section);
        var sources = new List<NavSource>();
        foreach (var (index, surface) in section.surfaces.Index())
        {
            // The old surface lets go first, because its data and handle are about to serve
            // another surface.
            donor.surfaces[index].Enabled = false;
            donor.surfaces[index].Data = null;
            NavMeshSourceCollect(surface, sources);
            yield return NavBuilder.BuildAsync(donor.surfaceData[index], NavAgentType.All[surface.AgentTypeId], sources, BuildBox(section));
            Attach(section, surface, donor.surfaceData[index], donor.surfaceDataInstance[index]);
        }

        // The data now belongs to the new section, so the donor must not offer it again.
        donor.surfaceData.Clear();
        donor.surfaceDataInstance.Clear();
    }

    public static IEnumerator AsyncUpdateNavMeshWithResultComplete(SectionData? previous, SectionData section, Action onComplete)
    {
        yield return Wait.EndOfFrame;
        yield return UpdateNavMeshAsync(previous, section);
        onComplete();
    }

    /// <summary>
    /// Doubles the size: a section of 10 by 20 is built with a box of 20 by 40.
    /// </summary>
    private static Bounds BuildBox(SectionData section) => section.bounds with { Size = section.bounds.Size * 2 };

    /// <summary>
    /// Colliders that no longer exist are skipped.
    /// </summary>
    private static void AdoptColliders(SectionData section) =>
        section.colliders.ForEach(collider => collider.OrNull()?.Node.SetParent(section.sectionRoot));

    private static void Attach(SectionData section, NavSurface surface, NavData data, NavDataHandle handle)
    {
        // Both lists grow together in the order of the surfaces, since UpdateNavMeshAsync later
        // pairs surface, data and handle by index.
        section.surfaceData.Add(data);
        section.surfaceDataInstance.Add(handle);
        surface.Data = data;
        surface.Enabled = true;
    }
}

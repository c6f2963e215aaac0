using System.Runtime.CompilerServices;

namespace FirstMonth.Tests;

/// <summary>
/// What the figures' shared meshes keep. Alone, as the months are weighed, so that no other test shows the same people.
/// </summary>
[Collection(nameof(Weighing))]
public class SharedMeshTests
{
    [Theory]
    [InlineData(ModelDetail.Room)]
    [InlineData(ModelDetail.CloseUp)]
    public void An_applicants_meshes_go_once_no_figure_of_her_is_about(ModelDetail detail)
    {
        var meshes = OwnMeshesOf(
            Enumerable.Range(1, Cast.ApplicantCount).Select(id => Cast.Applicant(id, detail)),
            detail
        );

        Collect();

        Assert.NotEmpty(meshes);
        Assert.DoesNotContain(meshes, mesh => mesh.IsAlive);
    }

    [Fact]
    public void The_people_of_every_month_keep_their_meshes_for_the_next_scene_they_are_in()
    {
        var meshes = MeshesOf(Enum.GetValues<Character>().Select(who => Cast.Named(who)));

        Collect();

        Assert.All(meshes, mesh => Assert.True(mesh.IsAlive));
    }

    /// <summary>Out of line, so that nothing on the test's own stack holds a figure.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> MeshesOf(IEnumerable<Figure> figures) =>
        [
            .. figures
                .SelectMany(figure => figure.FindAll<MeshRenderer>())
                .Select(shown => new WeakReference(shown.Mesh)),
        ];

    /// <summary>Less the phone and the box that everybody carries.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> OwnMeshesOf(IEnumerable<Figure> figures, ModelDetail detail)
    {
        var everybodys = Cast.Ummu(detail).FindAll<MeshRenderer>().Select(shown => shown.Mesh).ToHashSet();
        return
        [
            .. figures
                .SelectMany(figure => figure.FindAll<MeshRenderer>())
                .Select(shown => shown.Mesh)
                .Where(mesh => !everybodys.Contains(mesh))
                .Select(mesh => new WeakReference(mesh)),
        ];
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

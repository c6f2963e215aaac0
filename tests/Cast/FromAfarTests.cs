namespace FirstMonth.Tests;

/// <summary>A close-up seen across a room is drawn with its stand-ins, and all of it at once.</summary>
public class FromAfarTests
{
    readonly Figure _ummu = Cast.Ummu(ModelDetail.CloseUp);

    List<Mesh> CloseUps =>
        [.. _ummu.FindAll<MeshRenderer>().Select(part => part.Mesh).Where(mesh => mesh.Distant is not null)];

    /// <summary>
    /// What is drawn of Ummu from this far through a 24° lens. She is about 1.4 m high: 2,430 pixels divided by the
    /// metres, of 720.
    /// </summary>
    (bool CloseUp, bool StandIn) Drawn(float metres, float pixelsHigh = 720)
    {
        var list = new DrawList();
        list.Gather(_ummu, View.From(new(0, 0.7f, -metres), new(0, 0.7f, 0), 24), Quality.High, pixelsHigh);
        var drawn = list.Solid.Concat(list.Blended).Select(call => call.Mesh).ToHashSet();
        return (CloseUps.Any(drawn.Contains), CloseUps.Any(mesh => drawn.Contains(mesh.Distant!)));
    }

    [Fact]
    public void Across_a_room_she_is_drawn_with_her_stand_ins_alone_and_near_with_her_own_meshes_alone()
    {
        Assert.Equal((false, true), Drawn(14));
        Assert.Equal((true, false), Drawn(3));
        Assert.Equal((false, true), Drawn(14));

        var triangles = (IEnumerable<Mesh> meshes) => meshes.Sum(mesh => mesh.Data.Indices.Length / 3);
        Assert.InRange(triangles(CloseUps.Select(mesh => mesh.Distant!)), 1, triangles(CloseUps) / 3);
    }

    /// <summary>At 9 m she is 270 pixels high: over the threshold of 240, and under the 300 that brings her close.</summary>
    [Theory]
    [InlineData(14, false, true)]
    [InlineData(3, true, false)]
    public void Just_over_the_threshold_she_stays_as_she_was_drawn(float before, bool closeUp, bool standIn)
    {
        Drawn(before);
        Assert.Equal((closeUp, standIn), Drawn(9));
    }

    [Fact]
    public void Her_face_is_drawn_from_afar_with_the_rest_of_her_so_its_textures_can_be_smaller()
    {
        IEnumerable<DrawCall> Face(float metres)
        {
            var list = new DrawList();
            list.Gather(_ummu, View.From(new(0, 0.7f, -metres), new(0, 0.7f, 0), 24), Quality.High, 720);
            return list.Solid.Concat(list.Blended).Where(call => call.Material.Texture is not null);
        }

        Assert.NotEmpty(Face(14));
        Assert.All(Face(14), call => Assert.True(call.FromAfar));
        Assert.All(Face(3), call => Assert.False(call.FromAfar));
    }

    [Fact]
    public void In_a_picture_of_unknown_size_and_at_room_detail_her_meshes_are_her_own()
    {
        Assert.Equal((true, false), Drawn(30, pixelsHigh: 0));
        Assert.All(Cast.Ummu().FindAll<MeshRenderer>(), part => Assert.Null(part.Mesh.Distant));
    }

    [Fact]
    public void The_rehearsal_at_a_start_models_what_every_Ummu_of_the_scenes_is_drawn_with_from_afar()
    {
        var rehearsed = Cast.Rehearse().FindAll<MeshRenderer>().Select(part => part.Mesh).ToHashSet();
        var hers = _ummu.FindAll<MeshRenderer>().Select(part => part.Mesh).ToHashSet();

        Assert.Subset(rehearsed, hers);
        Assert.All(hers, mesh => Assert.True((mesh.Distant ?? mesh).IsBuilt));
    }
}

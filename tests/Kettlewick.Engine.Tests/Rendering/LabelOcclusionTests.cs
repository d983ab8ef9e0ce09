/*
 * Checks when scenery between an eye and a label counts as hiding it. One theory places a single
 * blocker per case, sets it up either as a drawn mesh or as a collider, and asks the engine's
 * RenderWorld for the answer. The cases differ from a hiding one in a single property, so a
 * failure points at the rule that broke.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class LabelOcclusionTests : EngineTest
{
    /// <summary>
    /// The sight line falls from y 20 to 0.5; at y 3 it is at z of about -0.2, inside a blocker
    /// centred on (0, 3, 0).
    /// </summary>
    static readonly Vector3 Eye = new(0f, 20f, -15f);
    static readonly Vector3 Label = new(0f, 0.5f, 2f);

    public enum Blocker { Nothing, Roof, HiddenRoof, PlainMesh, Wall, WallOnOtherLayer, BodyCollider, Trigger, RoofBehindLabel }

    [Theory]
    [InlineData(Blocker.Nothing, false)]
    [InlineData(Blocker.Roof, true)]
    [InlineData(Blocker.HiddenRoof, false)]
    [InlineData(Blocker.PlainMesh, false)]
    [InlineData(Blocker.Wall, true)]
    [InlineData(Blocker.WallOnOtherLayer, false)]
    [InlineData(Blocker.BodyCollider, false)]
    [InlineData(Blocker.Trigger, false)]
    [InlineData(Blocker.RoofBehindLabel, false)]
    public void A_label_is_hidden_by_drawn_roofs_and_static_walls_between_it_and_the_eye(Blocker blocker, bool hidden)
    {
        var world = RenderWorld.Of(Engine);
        world.labelSceneryLayers = 1 << 0;
        var between = new Vector3(0f, 3f, 0f);
        var go = new GameObject("Blocker");
        // At z 8 the roof spans z 6 to 10, past the label at z 2.
        go.transform.position = blocker == Blocker.RoofBehindLabel ? new Vector3(0f, 3f, 8f) : between;
        switch (blocker)
        {
            case Blocker.Roof or Blocker.HiddenRoof or Blocker.PlainMesh or Blocker.RoofBehindLabel:
                go.transform.localScale = new Vector3(6f, 2f, 4f);
                go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
                var roof = go.AddComponent<MeshRenderer>();
                roof.hidesLabels = blocker != Blocker.PlainMesh;
                roof.enabled = blocker != Blocker.HiddenRoof;
                break;
            case Blocker.Wall or Blocker.WallOnOtherLayer or Blocker.BodyCollider or Blocker.Trigger:
                // Layer 2 lies outside the mask 1 << 0 set above.
                go.layer = blocker == Blocker.WallOnOtherLayer ? 2 : 0;
                if (blocker == Blocker.BodyCollider) go.AddComponent<Rigidbody>().useGravity = false;
                var wall = go.AddComponent<BoxCollider>();
                wall.size = new Vector3(6f, 6f, 1f);
                wall.isTrigger = blocker == Blocker.Trigger;
                break;
        }

        Assert.Equal(hidden, world.IsLabelHidden(Eye, Label));
    }
}

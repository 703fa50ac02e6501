/*
 * Checks that Initialize switches off surplus pointer routers, keeps the last one found and logs a
 * single message with the count and the kept name. Each test builds its own World, with routers
 * under the project root, the scene root or a nested node.
 */
using Develop;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Game.Tests.Develop;

public class DublicateEventSystemFinderTests
{
    private static EventSystem Add(Node parent, string name) => new Node(name, parent).AddComponent<EventSystem>();

    [Fact]
    public void Of_several_pointer_routers_in_the_scene_only_the_last_found_stays_on()
    {
        var world = new World();
        var first = Add(world.ProjectRoot, "Project router");
        var ui = new Node("UI", world.SceneRoot);
        var second = Add(ui, "Menu router");
        var last = Add(world.SceneRoot, "Tool router");
        // Last in the tree but inactive, so it is neither counted nor kept: four routers exist,
        // the message says 3.
        var off = Add(world.SceneRoot, "Switched off");
        off.Node.SetActive(false);
        var log = new Log();
        var messages = new List<string>();
        log.MessageLogged += (_, m) => messages.Add(m);

        new DublicateEventSystemFinder(world, log).Initialize();

        Assert.False(first.Node.ActiveSelf);
        Assert.False(second.Node.ActiveSelf);
        Assert.True(last.Node.ActiveSelf);
        Assert.Equal(["3 pointer routers in the scene; only 'Tool router' stays on"], messages);
    }

    [Fact]
    public void One_pointer_router_is_left_alone()
    {
        var world = new World();
        var only = Add(world.SceneRoot, "Router");

        new DublicateEventSystemFinder(world, new Log()).Initialize();

        Assert.True(only.Node.ActiveSelf);
    }
}

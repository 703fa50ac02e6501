/*
 * Runs a headless game host frame by frame and checks what behaviours see: the order of their
 * hooks, changes to the node tree, routines, window notifications and input. Probes write their
 * hooks into a shared journal, the test drives the host by Frame, Step or ClickNode, and the
 * journal is compared with the expected order. Events set on the backend, such as focus or a key
 * press, reach the host in a later frame, so a frame has to run before they are asserted.
 */
using Platform.Input;
using Platform.Headless;
using System.Collections;
using System.Numerics;
using Platform.Nodes;
using Platform.Routines;

namespace Decant.Platform.Tests.Hosting;

public class GameHostTests
{
    /// <summary>
    /// Writes a tagged line for the hooks it overrides and stays silent while Journal is null.
    /// OnUpdate runs after the line is written, so a callback that counts the journal already finds
    /// its own probe's entry there.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public List<string>? Journal;
        public Action? OnUpdate;
        public string Tag = "";

        public override void Update(float deltaTime)
        {
            Journal?.Add(Tag + ".Update");
            OnUpdate?.Invoke();
        }

        public override void LateUpdate(float deltaTime) => Journal?.Add(Tag + ".Late");
        public override void OnApplicationFocus(bool focusState) => Journal?.Add($"{Tag}.Focus({focusState})");
        public override void OnApplicationPause(bool pauseStatus) => Journal?.Add($"{Tag}.Pause({pauseStatus})");
        public override void OnApplicationQuit() => Journal?.Add(Tag + ".Quit");
    }

    private static Probe AddProbe(Node parent, string tag, List<string> journal)
    {
        var probe = new Node(tag, parent).AddComponent<Probe>();
        probe.Tag = tag;
        probe.Journal = journal;
        return probe;
    }

    [Fact]
    public void Updates_run_project_first_then_scene_in_hierarchy_order_and_late_updates_after_all()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        var s1 = AddProbe(scene.World.SceneRoot, "S1", journal);
        AddProbe(s1.Node, "S1a", journal);
        AddProbe(scene.World.SceneRoot, "S2", journal);
        // P is added last but expected first, which shows that the order comes from the project
        // root and not from when a probe was made.
        AddProbe(scene.World.ProjectRoot, "P", journal);

        scene.Host.Frame();

        Assert.Equal(["P.Update", "S1.Update", "S1a.Update", "S2.Update", "P.Late", "S1.Late", "S1a.Late", "S2.Late"], journal);
    }

    [Fact]
    public void Inactive_nodes_and_disabled_behaviours_are_skipped()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        var parent = AddProbe(scene.World.SceneRoot, "Parent", journal);
        AddProbe(parent.Node, "Child", journal);
        var off = AddProbe(scene.World.SceneRoot, "Off", journal);
        off.Enabled = false;
        // Child stays active and enabled itself; it is silent because its parent's node is
        // inactive. Off covers the other case, an active node whose behaviour is disabled.
        parent.Node.SetActive(false);

        scene.Host.Frame();

        Assert.Empty(journal);
    }

    [Fact]
    public void Nodes_destroyed_or_added_during_update_are_handled_on_the_same_and_next_frame()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        var first = AddProbe(scene.World.SceneRoot, "First", journal);
        var second = AddProbe(scene.World.SceneRoot, "Second", journal);
        // First comes before Second in the tree, so Second is destroyed while the same pass still
        // has it ahead. The callback runs again in the second frame, where Destroy meets a node
        // already destroyed.
        first.OnUpdate = () =>
        {
            second.Node.Destroy();
            // Update has already written First's line, so the count is 1 when First leads the
            // frame. Clearing the journal makes that true again in the second frame, which adds
            // another New.
            if (journal.Count == 1) AddProbe(scene.World.SceneRoot, "New", journal);
        };

        scene.Host.Frame();
        journal.Clear();
        scene.Host.Frame();

        Assert.DoesNotContain("Second.Update", journal);
        Assert.Contains("New.Update", journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the click opens another scene, as a scene chooser does
    public void Behaviours_made_by_a_click_get_their_first_hooks_on_the_next_frame(bool newScene)
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        var old = AddProbe(scene.World.SceneRoot, "Old", journal);
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "Open", 100, 100);
        button.Clicked += () =>
        {
            if (newScene) scene.World.BeginScene("Water");
            AddProbe(scene.World.SceneRoot, "New", journal);
        };

        // ClickNode runs the frame that handles the click, so a New line here would mean the probe
        // joined the frame that made it.
        scene.Host.ClickNode(button.Node);
        Assert.DoesNotContain(journal, e => e.StartsWith("New.", StringComparison.Ordinal));
        journal.Clear();
        scene.Host.Frame();

        Assert.Contains("New.Update", journal);
        Assert.Contains("New.Late", journal);
        Assert.Equal(!newScene, journal.Contains("Old.Update"));
        Assert.Equal(newScene, old.Node.IsDestroyed);
    }

    // The behaviours a frame found are taken again while nothing changed: every change between two frames shows.
    [Theory]
    [InlineData("deactivated", "A")]
    [InlineData("activated", "A B C")]
    [InlineData("moved under an inactive node", "A")]
    [InlineData("moved out of an inactive node", "A B C")]
    [InlineData("moved to the front", "B A")]
    [InlineData("given a behaviour", "A B B2")]
    [InlineData("destroyed", "A")]
    [InlineData("scene begun anew", "")]
    public void A_change_between_two_frames_is_seen_by_the_next(string change, string updated)
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        AddProbe(scene.World.SceneRoot, "A", journal);
        var b = AddProbe(scene.World.SceneRoot, "B", journal);
        var off = new Node("Off", scene.World.SceneRoot);
        var c = AddProbe(off, "C", journal);
        off.SetActive(false);
        // Two unchanged frames come first, so that the frame after the change would repeat the old
        // list if the change went unnoticed. C starts under an inactive node, so the result
        // without a change is A B.
        scene.Host.Frame();
        scene.Host.Frame();
        journal.Clear();

        switch (change)
        {
            case "deactivated": b.Node.SetActive(false); break;
            case "activated": off.SetActive(true); break;
            case "moved under an inactive node": b.Node.SetParent(off); break;
            case "moved out of an inactive node": c.Node.SetParent(scene.World.SceneRoot); break;
            case "moved to the front": b.Node.SetAsFirstSibling(); break;
            case "given a behaviour":
                var added = b.Node.AddComponent<Probe>();
                (added.Tag, added.Journal) = ("B2", journal);
                break;
            case "destroyed": b.Node.Destroy(); break;
            default: scene.World.BeginScene("Water"); break;
        }
        scene.Host.Frame();

        // Dropping the last 7 characters takes off .Update and leaves the tag; Late lines are
        // filtered out.
        Assert.Equal(updated, string.Join(' ', journal.Where(e => e.EndsWith(".Update", StringComparison.Ordinal)).Select(e => e[..^7])));
    }

    [Fact]
    public void A_notification_sent_by_a_click_leaves_that_frame_s_hooks_in_place()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        AddProbe(scene.World.SceneRoot, "P", journal);
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "Pause", 100, 100);
        // Clearing inside the handler drops what the frames before the click wrote. What remains
        // shows the click handled before Update in the same frame, with the pause reaching P at
        // once.
        button.Clicked += () =>
        {
            journal.Clear();
            scene.Host.NotifyPause(true);
        };

        scene.Host.ClickNode(button.Node);

        Assert.Equal(["P.Pause(True)", "P.Update", "P.Late"], journal);
    }

    [Fact]
    public void Routines_resume_between_update_and_late_update()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        var probe = AddProbe(scene.World.SceneRoot, "P", journal);
        IEnumerator Body()
        {
            while (true)
            {
                yield return null;
                journal.Add("Routine");
            }
        }
        // One frame yields one Routine line, so the body has to stand at its first yield before
        // that frame resumes routines.
        probe.StartCoroutine(Body());

        scene.Host.Frame();

        Assert.Equal(["P.Update", "Routine", "P.Late"], journal);
    }

    [Fact]
    public void A_wait_for_seconds_counts_fixed_frames()
    {
        using var scene = new TestScene();
        var probe = AddProbe(scene.World.SceneRoot, "P", new List<string>());
        var done = false;
        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.5f);
            done = true;
        }
        probe.StartCoroutine(Body());

        Assert.True(scene.Host.RunUntil(() => done, 40));
        // Half a second at about 60 frames a second is 30 frames; one either way leaves room for
        // rounding and for where the wait starts. The limit of 40 ends the run if the routine
        // never finishes.
        Assert.InRange(scene.Host.Clock.FrameCount, 29, 31);
    }

    [Fact]
    public void A_focus_change_of_the_window_reaches_behaviours_once()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        AddProbe(scene.World.SceneRoot, "P", journal);

        scene.Backend.SetFocus(false);
        // Two frames pass unfocused, so a host that reported the state each frame would write
        // False twice.
        scene.Host.Step(2);
        scene.Backend.SetFocus(true);
        scene.Host.Frame();

        Assert.Equal(["P.Focus(False)", "P.Focus(True)"], journal.Where(j => j.Contains("Focus")));
    }

    [Fact]
    public void Minimising_and_restoring_the_window_pause_and_resume_once_each_after_the_focus()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        AddProbe(scene.World.SceneRoot, "P", journal);

        scene.Backend.SetFocus(false);
        scene.Backend.SetPaused(true);
        scene.Host.Step(3);
        // Pause is lifted before focus returns, yet Focus(True) is expected first: both changes
        // fall between two frames, and the host reports focus ahead of pause even when they were
        // set the other way round.
        scene.Backend.SetPaused(false);
        scene.Backend.SetFocus(true);
        scene.Host.Step(2);

        Assert.Equal(["P.Focus(False)", "P.Pause(True)", "P.Focus(True)", "P.Pause(False)"],
            journal.Where(j => j.Contains("Focus") || j.Contains("Pause")));
    }

    [Fact]
    public void Quit_is_notified_once_and_a_closed_window_requests_quit()
    {
        using var scene = new TestScene();
        var journal = new List<string>();
        AddProbe(scene.World.SceneRoot, "P", journal);

        Assert.False(scene.Host.QuitRequested);
        scene.Backend.RequestClose();
        // The close request raises the flag without notifying: had this frame sent the quit,
        // P.Quit would stand before P.Pause(True) in the journal.
        scene.Host.Frame();
        scene.Host.NotifyPause(true);
        scene.Host.NotifyQuit();
        scene.Host.NotifyQuit();

        Assert.True(scene.Host.QuitRequested);
        Assert.Equal(["P.Pause(True)", "P.Quit"], journal.Where(j => !j.Contains("Update") && !j.Contains("Late")));
    }

    [Theory]
    [InlineData(0, 0, 0, 960)]
    [InlineData(540, 960, 540, 0)]
    [InlineData(100, 200, 100, 760)]
    public void World_and_window_coordinates_flip_y(float wx, float wy, float x, float y)
    {
        // The window is 960 high, so y becomes 960 - y both ways: world 200 is window 760. x is
        // unchanged.
        using var scene = new TestScene();
        Assert.Equal(new Vector2(x, y), scene.Host.WorldToWindow(new Vector3(wx, wy, 0)));
        Assert.Equal(new Vector2(wx, wy), scene.Host.WindowToWorld(new Vector2(x, y)));
    }

    [Fact]
    public void Input_reports_the_pointer_in_world_units_and_the_back_key()
    {
        using var scene = new TestScene();
        scene.Backend.PressAt(new Vector2(10, 60));
        scene.Backend.PressKey(Key.Escape);
        scene.Host.Frame();

        Assert.True(scene.Host.Input.PointerDown);
        Assert.True(scene.Host.Input.PointerHeld);
        Assert.True(scene.Host.Input.BackPressed);
        Assert.Equal(new Vector2(10, 900), scene.Host.Input.PointerPosition);

        // Down and back last one frame. The pointer was not released, so held stays true.
        scene.Host.Frame();
        Assert.False(scene.Host.Input.PointerDown);
        Assert.False(scene.Host.Input.BackPressed);
        Assert.True(scene.Host.Input.PointerHeld);
    }
}

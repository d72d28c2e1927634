/*
 * Plays tweens that a JSON template describes, one starting by itself and one by its id.
 */
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class TweenDescriptionTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATemplatesTweensPlayByThemselvesOrById()
    {
        var window = TestContent.Spawn("""
            { "components": {
              "CanvasGroup": {},
              "TweenDescription": { "kind": "Fade", "target": ".", "endFloat": 0, "isFrom": true, "ease": 1 },
              "TweenDescription": {
                "kind": "Scale", "id": "pop", "endVector": [3, 3, 3], "delay": 0.5, "autoPlay": false, "autoKill": false,
                "easeCurve": { "keys": [{ "time": 0, "value": 0 }, { "time": 2, "value": 1 }] } }
            } }
            """);
        rig.StepSeconds(0.5);
        // The fade runs from 0 to the group's own alpha of 1, so half a second in it stands at
        // 0.5.
        Assert.Equal(0.5, window.GetComponent<CanvasGroup>()!.Alpha, tolerance: 0.001);
        rig.StepSeconds(2);
        // Without autoPlay the scale has not moved.
        Assert.Equal(Vector3.One, window.Transform.LocalScale);

        // Two rounds, since autoKill is off and the tween must survive its end to restart from
        // scale 1.
        for (var round = 0; round < 2; round++)
        {
            window.GetComponent<TweenDescription>()!.RestartById("pop");
            rig.StepSeconds(1);
            // After the 0.5 second delay the tween is halfway. The curve's two seconds are fitted
            // to its duration, giving 0.5 and so a scale of 2.
            Assert.Equal(2, window.Transform.LocalScale.X, tolerance: 0.001);
            rig.StepSeconds(1);
            Assert.Equal(3, window.Transform.LocalScale.X);
        }
    }
}

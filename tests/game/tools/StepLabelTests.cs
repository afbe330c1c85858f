/*
 * Checks that each call of GetStepText makes another label from the template, and that the list
 * and the scene both hold them in the order they were made.
 */
namespace Tandrove.Tests;

public sealed class StepLabelTests
{
    [Fact]
    public void Each_step_label_is_a_new_copy_of_the_template_under_the_centre()
    {
        using var app = new TestApp();
        App.Catalogue.AddTemplate("Step", () => new Widget("Step").Add(new Label()).Owner);
        var center = new SceneObject("Steps").Add(new StepCountCenter { original = new AssetRef("Step") });

        Label[] labels = [center.GetStepText(), center.GetStepText()];

        Assert.Equal(labels, center.stepText);
        Assert.Equal(labels, center.Owner.AllBelow<Label>());
    }
}

/*
 * SetAnchors turns a marker's position on its parent picture into anchors, given as fractions of
 * the picture's size and centred on the marker. The size of the area depends only on isFinalLavel,
 * not on the marker's own size.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Progress;

public class SetAnchorsTests
{
    /// <summary>
    /// In the third row x = -250 on a width of 1000 gives a centre of 0.5 - 0.25 = 0.25, and half a
    /// width of 0.06 gives 0.19 to 0.31. A final level uses 0.09 instead.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, 0.41f, 0.4881579f, 0.59f, 0.5118421f)]
    [InlineData(false, 0f, 0f, 0.44f, 0.4921053f, 0.56f, 0.5078947f)]
    [InlineData(false, -250f, 1500f, 0.19f, 0.8671053f, 0.31f, 0.8828947f)]
    [InlineData(true, 300f, -1800f, 0.71f, 0.0381579f, 0.89f, 0.0618421f)]
    public void AMarkerOnAPicture1000By4000GivesAPointCentredWhereItStands(
        bool final, float x, float y, float minX, float minY, float maxX, float maxY)
    {
        var picture = new Element("Map");
        // The picture's own offset and its corner pivot are deliberately uneven: neither may shift
        // the result.
        picture.Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 4000), new Vector2(37, -12), pivotPoint: new Vector2(0, 1));
        var marker = new Element("Marker");
        marker.Place(new Vector2(0.5f, 0.5f), new Vector2(20, 20), new Vector2(x, y));
        picture.AddChild(marker);
        SetAnchors anchors = marker.AddComponent<SetAnchors>();
        anchors.isFinalLavel = final;

        anchors.SetAnchorsUp();

        Assert.Equal(minX, anchors.anchorMin.X, 6);
        Assert.Equal(minY, anchors.anchorMin.Y, 6);
        Assert.Equal(maxX, anchors.anchorMax.X, 6);
        Assert.Equal(maxY, anchors.anchorMax.Y, 6);
    }

    [Fact]
    public void AMarkerWithoutAPictureAboveItSaysSo()
    {
        // This element has no parent, so there is no size to divide by. The exception must name
        // the marker.
        SetAnchors anchors = new Element("Marker").AddComponent<SetAnchors>();

        var error = Assert.Throws<InvalidOperationException>(anchors.SetAnchorsUp);
        Assert.Contains("Marker", error.Message);
    }
}

/// <summary>Pictures of vehicles by type and colour, for previews of imported levels.</summary>
public sealed class CarMorvexColor
{
    public List<CarMorvexType> carTypes = [];
}

public sealed class CarMorvexType
{
    public List<CarSprite> carColors = [];
}

public sealed class CarSprite
{
    public List<Sprite> carSprite = [];
}

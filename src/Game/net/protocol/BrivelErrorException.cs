namespace Brivel.Network;

/// <summary>A readable reply whose status is not OK.</summary>
public sealed class BrivelErrorException(BrivelResponse response)
    : Exception($"status:{response.status} error-detail:{response.error}")
{
    public readonly BrivelResponse response = response;
}

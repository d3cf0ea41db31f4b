namespace QOR;

/// <summary>The older generation of the login API, which nothing implements any more.</summary>
public interface ILoginAPIV1 : ILoginAPIBase;

/// <summary>The view of the <see cref="ScholarPanel"/>.</summary>
public sealed class ScholarPanelCom : ProductOfferCom;

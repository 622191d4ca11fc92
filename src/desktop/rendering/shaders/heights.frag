// Height and its square: blurred, the two tell what share of the neighbourhood stands above any given level.
in float vHeight;
out vec4 oMoments;

void main()
{
    float height = min(vHeight, HIGHEST_SHELTER);
    oMoments = vec4(height, height * height, 0.0, 0.0);
}

// Height and its square: blurred, the two tell what share of the neighbourhood stands above any given level.
in vec3 vPosition;
out vec4 oMoments;

void main()
{
    float height = min(vPosition.y, HIGHEST_SHELTER);
    oMoments = vec4(height, height * height, 0.0, 0.0);
}

// From blurred heights and squared heights to their mean and their deviation, which survive being kept in a byte each.
in vec2 vUv;
out vec4 oShelter;

uniform sampler2D uImage;

void main()
{
    vec2 moments = texture(uImage, vUv).xy;
    oShelter = vec4(moments.x, sqrt(max(moments.y - moments.x * moments.x, 0.0)), 0.0, 0.0) / HIGHEST_SHELTER;
}

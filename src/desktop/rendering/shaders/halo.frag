// Shrinks the scene, keeping only what glows.
in vec2 vUv;
out vec4 oColour;

uniform sampler2D uImage;
uniform vec2 uStep;

vec3 glowAt(vec2 offset)
{
    vec4 pixel = texture(uImage, vUv + offset * uStep);
    return pixel.rgb * pixel.rgb * pixel.a;
}

void main()
{
    oColour = vec4(0.25 * (glowAt(vec2(1, 1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(-1, -1))), 1.0);
}
